namespace Lexmoor.Game;

/// <summary>The advert network. Its events arrive on the main thread, and never during the call that caused them.</summary>
public interface IAdService
{
    event Action? Initialized;

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IInlineAd Banner { get; }

    IInlineAd MediumRectangle { get; }

    /// <summary>Whether the player allows adverts to be chosen for them.</summary>
    bool HasUserConsent { get; set; }

    void Initialize(string sdkKey);

    void ShowMediationDebugger();
}

/// <summary>An advert that covers the game. Each showing needs a load of its own.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    /// <summary>With the network's error code.</summary>
    event Action<int>? LoadFailed;

    event Action? Displayed;

    /// <summary>With the network's error code.</summary>
    event Action<int>? DisplayFailed;

    event Action? Clicked;

    /// <summary>A rewarded video was watched to its end. It comes before <see cref="Hidden"/>.</summary>
    event Action? RewardReceived;

    event Action? Hidden;

    bool IsReady { get; }

    bool IsShowing { get; }

    void Load(string unit);

    void Show();
}

/// <summary>An advert at the bottom centre of the screen, beside which the game goes on.</summary>
public interface IInlineAd
{
    void Create(string unit, Color background);

    void Show();

    void Hide();
}
