namespace Lexmoor.StandIns;

/// <summary>An interstitial or a rewarded video that is only a <see cref="PlaceholderCard"/>.</summary>
/// <param name="paysAfter">The seconds after which it pays and closes. Null if it never does.</param>
public sealed class FullScreenAdStandIn(float? paysAfter) : IFullScreenAd
{
    const int NoFill = 204;
    const int NotDisplayed = -1;

    PlaceholderCard? card;

    public event Action? Loaded;

    public event Action<int>? LoadFailed;

    public event Action? Displayed;

    public event Action<int>? DisplayFailed;

    /// <summary>Never raised: a placeholder leads nowhere.</summary>
    public event Action? Clicked { add { } remove { } }

    public event Action? RewardReceived;

    public event Action? Hidden;

    /// <summary>While it is off, loads get no answer at all.</summary>
    public bool Answers { get; set; } = true;

    /// <summary>While it is off, every load fails.</summary>
    public bool InStock { get; set; } = true;

    /// <summary>While it is off, every showing fails.</summary>
    public bool CanDisplay { get; set; } = true;

    public bool IsReady { get; private set; }

    public bool IsShowing => card is not null;

    public void Load(string unit) => Post(() =>
    {
        if (!Answers)
            return;
        IsReady = InStock && Device.IsReachable;
        if (IsReady)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(NoFill);
    });

    public void Show()
    {
        if (IsShowing)
            return;
        (var displays, IsReady) = (IsReady && CanDisplay, false);
        if (!displays)
        {
            Post(() => DisplayFailed?.Invoke(NotDisplayed));
            return;
        }
        Stage.Keep(card = new PlaceholderCard(paysAfter, Close));
        Post(() => Displayed?.Invoke());
    }

    void Close(bool watchedToEnd)
    {
        card?.Destroy();
        // Until the next frame it still counts as showing, so that the key that closed it does not also reach the game.
        Post(() =>
        {
            card = null;
            if (watchedToEnd)
                RewardReceived?.Invoke();
            Hidden?.Invoke();
        });
    }
}
