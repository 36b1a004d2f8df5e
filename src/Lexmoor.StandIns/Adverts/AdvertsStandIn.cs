namespace Lexmoor.StandIns;

/// <summary>An advert network whose adverts are cards that say they are placeholders.</summary>
public sealed class AdvertsStandIn : IAdService
{
    public const float VideoSeconds = 3;

    public event Action? Initialized;

    public FullScreenAdStandIn Interstitial { get; } = new(paysAfter: null);

    /// <summary>
    /// After 3 seconds the card ends by itself and the reward is raised; closing it earlier raises
    /// only Hidden.
    /// </summary>
    public FullScreenAdStandIn Rewarded { get; } = new(paysAfter: VideoSeconds);

    public InlineAdStandIn Banner { get; } = new("Banner", new(1080, 96));

    public InlineAdStandIn MediumRectangle { get; } = new("MediumRectangle", new(900, 750));

    public bool HasUserConsent { get; set; }

    IFullScreenAd IAdService.Interstitial => Interstitial;

    IFullScreenAd IAdService.Rewarded => Rewarded;

    IInlineAd IAdService.Banner => Banner;

    IInlineAd IAdService.MediumRectangle => MediumRectangle;

    /// <summary>
    /// The key is ignored, and the event is posted, not raised within this call.
    /// </summary>
    public void Initialize(string sdkKey) => Post(() => Initialized?.Invoke());

    public void ShowMediationDebugger() =>
        Log.Info($"Placeholder adverts. Interstitial ready: {Interstitial.IsReady}, video ready: {Rewarded.IsReady}, " +
            $"banner shown: {Banner.IsShown}, consent: {HasUserConsent}");
}
