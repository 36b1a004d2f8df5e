using Lexmoor.StandIns;

namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    /// <summary>Off at first, so that none gets in the way of other tests. It counts from the next start.</summary>
    public bool HasInterstitials { get; set; }

    public bool ShowsAdvert => Shows("Advert");

    /// <summary>Closes the interstitial or the video that is on screen, before it can pay.</summary>
    public void CloseAdvert()
    {
        Tap("CloseAdvert");
        Frame();
    }

    /// <summary>Waits for a rewarded video to start, and then until it has paid and gone.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => ShowsAdvert, Patience, "a video to start");
        WaitUntil(() => !AdsManager.instance.CoversScreen, AdvertsStandIn.VideoSeconds + 1, "the video to end");
    }

    /// <summary>Waits for the login reward of a new day, which comes on the main screen, and collects it.</summary>
    public void CollectLoginReward()
    {
        WaitUntil(() => CanPress("Collect"), Patience, "the login reward");
        Tap("Collect");
        WaitUntil(() => MessageDialog.activePanel is null, Patience, "the login reward to close");
    }

    /// <summary>Presses a control, and at once presses the same spot again.</summary>
    public void DoubleTap(string name)
    {
        Tap(name);
        TapAt(Input.Pointer);
    }
}
