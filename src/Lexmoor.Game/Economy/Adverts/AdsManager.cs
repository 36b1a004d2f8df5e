namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class AdsManager : Node
{
    public AdsManager() => instance = this;

    public static AdsManager instance { get; private set; } = null!;

    public Action? onClosedDelegate { get; set; }
    public bool interstitialIsReady { get; private set; }
    public bool interstitialShowing { get; set; }
    public bool isRewardedLoaded { get; private set; }
    public bool isBounsReward { get; set; }
    /// <summary>An advert covers the game, which should leave the keys to it.</summary>
    public bool CoversScreen { get; private set; }
    public void ShowInterstitial() { }
    public void ShowRewardedAd() { }
    public void LoadRewardedAd() { }
    public void ShowBannerAds() { }
    public void HideBannerAd() { }
    public void TestSuite() { }
}
