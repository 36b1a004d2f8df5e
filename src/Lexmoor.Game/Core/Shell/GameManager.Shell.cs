namespace Lexmoor.Game;

// Services for every screen: rewards, the loading overlays, the pause of input and a few errands.
public sealed partial class GameManager
{
    const int AlreadyBooked = -2;

    static readonly CoinVolley Volley = new(Count: 3, Gap: 0.3f)
    {
        CoinSize = 170,
        LandingScale = 0.55f,
        CounterPulse = 0.2f,
        RingsOnLanding = false,
    };

    /// <summary>Where flying coins set out from.</summary>
    public Node coinPos { get; } = new() { Name = nameof(coinPos), Layer = Layers.Star };

    public LoadingScreen loadingScreen { get; } = new();

    /// <summary>Shown while a change of language reloads the game: the screen stays in sight behind it, dimmed.</summary>
    public Node languageLoading { get; } = new Node
    {
        Name = nameof(languageLoading),
        Inset = 0,
        Layer = Layers.Overlay,
        Active = false,
        BlocksInput = true,
        Children = [new Scrim { Opacity = Scrim.Heavy }, new LoadingSign()],
    };

    /// <summary>Flies three coins to a counter, and then books the whole reward.</summary>
    public void CallCoinAnimation(CoinCounter target, int reward, User.TransactionType type) =>
        Run(CoinAnimation(target, reward, type));

    public IEnumerable<Wait> CoinAnimation(CoinCounter target, int reward, User.TransactionType type)
    {
        var owed = new OwedCoins(type, reward);
        foreach (var wait in Volley.Fly(coinPos, target, reward))
            yield return wait;
        owed.Book();
    }

    /// <summary>Opens the reward screen. With an <paramref name="id"/> of -1, collecting there books the coins.</summary>
    public void ShowCoinAnimation(int reward, User.TransactionType reason, int id)
    {
        Log.Debug($"ShowAnimwithRewarded : {reward}");
        AnimatedCoin.instance.Init(reward, reason, id);
    }

    /// <summary>Opens the reward screen for coins that are booked already.</summary>
    public void ShowJustTheCoinAnimation(int reward) =>
        AnimatedCoin.instance.Init(reward, User.TransactionType.GIFT, AlreadyBooked);

    public void ShowNoAdsAnimation() => AnimatedNoAds.instance.Init();

    public void ShowLoadingScreen() => loadingScreen.Show();

    public void HideLoadingScreen()
    {
        loadingScreen.cancelActive = true;
        loadingScreen.Cancel();
    }

    public IEnumerable<Wait> DisableUserInteraction(float time)
    {
        userInteractionEnabled = false;
        yield return Wait.Seconds(time);
        userInteractionEnabled = true;
    }

    /// <summary>Uploads a picture of the next frame, for a friend who is asked for help.</summary>
    public void ScreenShoot() => After(0, () => OnScreenShootDone(CaptureScreen()));

    public void ResetProgress(int puzzle)
    {
        Progress = puzzle;
        header.ChangeState(Header.MenuState.Main);
    }

    public void OpenAccountPickWindow(FacebookLogin account) => AccountPickWindow.instance.ShowAccountPick(account);

    /// <summary>Starts an ad manager that is no part of the scene.</summary>
    public void initAdsManager() => Stage.Keep(new AdsManager());

    void OnScreenShootDone(byte[] picture) => GameServerScript.PostRequestUploadScreenshoot(picture, new LoginState
    {
        level = selectedLevel.ToText(),
        puzzle = selectedPuzzle.ToText(),
        lang = Localization.currentLanguageCode,
    });
}
