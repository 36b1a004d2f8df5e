namespace Lexmoor.Game;

/// <summary>The start-up scene: it gets a picture on the screen, and then readies what the main scene needs.</summary>
public sealed class SplashScreen : SplashArt
{
    const float FirstPause = 0.1f;
    const float FillTime = 1.3f;

    Task<LevelsRead>? catalogue;

    /// <summary>Tells the analytics service how the player signed up.</summary>
    public static void ReportSignUpMethod()
    {
        Services.Analytics.EnableCollection();
        Services.Analytics.SetUserProperty("sign_up_method", "Google");
    }

    protected override void OnStart()
    {
        User.theme = Prefs.GetInt(PrefKeys.ColorTheme);
        Localization.Init();
        if (PairOf(Localization.currentLanguageCode) is { } pair)
            logo.Dress(pair);
        TranslateScript.instance.LoadingText(this);
        // A catalogue in the data folder counts from the start, as it does after a change of language. It is read while the
        // first frames are drawn, since reading it takes longer than the first pause.
        catalogue = PuzzleDB.ReadInBackground(Localization.currentLanguageCode);
        Run(Prepare());
        Run(LoadLevel());
    }

    /// <summary>The start-up scene's own table, which knows Azerbaijani too; a language it does not name keeps the logo.</summary>
    static LogoPair? PairOf(string language) => language switch
    {
        Languages.English or Languages.Russian or Languages.Arabic or Languages.Spanish => Logo.English,
        Languages.Turkish or "Azerbaijanese" => Logo.Turkish,
        Languages.Portuguese => Logo.Portuguese,
        _ => null,
    };

    protected override void OnDestroy() => SplashLoadPuzzle.instance.BarFill = progressBar.FillAmount;

    static void WarmUp()
    {
        var resources = Resources;
        Warm(() =>
        {
            foreach (var member in typeof(Glyphs).GetFields().Concat(typeof(Pictures).GetFields()))
                (member.GetValue(null) as SvgPicture)?.Warm(resources);
        });
        Sfx.WarmClips();
    }

    /// <summary>Works during the first pause, once the picture is on the screen.</summary>
    static IEnumerable<Wait> Prepare()
    {
        yield return Wait.Frame;
        WarmUp();
    }

    /// <summary>
    /// After the first pause, takes the catalogue, and fills the bar and loads the main scene together; the switch does not
    /// wait for the bar.
    /// </summary>
    public IEnumerable<Wait> LoadLevel()
    {
        yield return Wait.Seconds(FirstPause);
        PuzzleDB.Take(catalogue!);
        progressBar.FillTo(1, FillTime).Then(static () => Log.Debug("LoadAsyncSuccesss"));
        Stage.Load(() => new GameManager());
    }
}
