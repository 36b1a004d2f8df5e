/*
 * Starts the advert service and controls the inline adverts. OnStart subscribes to Initialized
 * before it calls Initialize, and OnInitialized then sets up the kinds of advert. Rewarded videos
 * lie outside the HasPaid test, so paying players keep them, while interstitials and the banner
 * are left out for those players. Requests to show an inline advert pass through ShowInline.
 */
namespace Lexmoor.Game;

/// <summary>The one place where the game meets the advert network: interstitials, rewarded videos and the banner.</summary>
public sealed partial class AdsManager : Node
{
    /// <summary>The banner starts when this puzzle is selected, by which time the tutorials are over.</summary>
    const int BannerPuzzle = 3;

    const int MostRetryDoublings = 6;

    bool isBannerShowing;
    bool isMediumRectangleShowing;

    public AdsManager() => instance = this;

    public static AdsManager instance { get; private set; } = null!;

    /// <summary>An advert covers the game, which should leave the keys to it.</summary>
    public bool CoversScreen => Interstitial.IsShowing || Rewarded.IsShowing;

    /// <summary>
    /// Numbers the puzzles in one run across the levels: level 2, puzzle 1 is twice
    /// PuzzlesPerLevel, plus 1.
    /// </summary>
    static int SelectedPuzzle =>
        GameManager.instance.selectedLevel * GameManager.PuzzlesPerLevel + GameManager.instance.selectedPuzzle;

    public void ShowBannerAds()
    {
        if (!isBannerShowing)
            ShowInline(Services.Adverts.Banner, true);
    }

    public void HideBannerAd() => Services.Adverts.Banner.Hide();

    public void ToggleBannerVisibility() => ShowInline(Services.Adverts.Banner, isBannerShowing = !isBannerShowing);

    public void InitializeMediumRectangle() => Services.Adverts.MediumRectangle.Create(Unit("mediumRectangle"), Color.Black);

    public void ToggleMediumRectangleVisibility() =>
        ShowInline(Services.Adverts.MediumRectangle, isMediumRectangleShowing = !isMediumRectangleShowing);

    public void TestSuite() => Services.Adverts.ShowMediationDebugger();

    protected override void OnCreate() => Purchases.Restore();

    protected override void OnStart()
    {
        Services.Adverts.Initialized += OnInitialized;
        Services.Adverts.Initialize(Configuration["keys:adverts"] ?? "");
    }

    static string Unit(string kind) => Configuration[$"adUnits:{kind}"] ?? "";

    /// <summary>
    /// A purchase outranks the request: with shown true and HasNoAds true, the advert is hidden.
    /// </summary>
    static void ShowInline(IInlineAd advert, bool shown)
    {
        if (shown && !Purchases.HasNoAds)
            advert.Show();
        else
            advert.Hide();
    }

    void OnInitialized()
    {
        Log.Debug("The advert service is initialised.");
        if (!Purchases.HasPaid)
        {
            InitializeInterstitialAds();
            InitializeBannerAds();
        }
        InitializeRewardedAds();
    }

    void InitializeBannerAds()
    {
        Services.Adverts.Banner.Create(Unit("banner"), Color.Black);
        Run(BannerDelay());
    }

    IEnumerable<Wait> BannerDelay()
    {
        yield return Wait.Until(static () => SelectedPuzzle == BannerPuzzle);
        ShowBannerAds();
    }

    /// <summary>
    /// The delay doubles with the attempt: attempts 1, 2 and 3 give 2, 4 and 8, and from attempt 6
    /// on it stays at 64. Without the limit, the shift would turn negative at attempt 31 and start
    /// again from 1 at attempt 32.
    /// </summary>
    void Retry(int attempt, Action load) => After(1 << Math.Min(attempt, MostRetryDoublings), load);
}
