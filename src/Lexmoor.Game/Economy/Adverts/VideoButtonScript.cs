/*
 * Keeps the number of videos left and runs the cool-down that follows the last one.
 * UpdateVideoCount takes a new count, stores it and shows either the badge or the cover.
 * RefreshTimer, started by OnStart, advances the cool-down, lifts the cover at its end and fetches
 * a fresh count. The mask is both picture and state: while it is active, a tap explains the wait
 * instead of offering a video.
 */
namespace Lexmoor.Game;

/// <summary>The main screen's offer of a video for coins, with the number of videos left and a cool-down.</summary>
public sealed class VideoButtonScript : RoundButton
{
    /// <summary>For <see cref="UpdateVideoCount"/>: one video was used.</summary>
    public const int OneFewer = -1;

    /// <summary>For <see cref="UpdateVideoCount"/>: there is no source of videos.</summary>
    public const int Unavailable = -2;

    const float BadgeInTime = 0.75f;
    const float BadgeOutTime = 0.5f;

    static readonly string[] BuiltInSources = ["primary", "secondary", "fallback"];
    static readonly Picture Shade = Picture.Painted((canvas, _) => canvas.DrawColor(Palette.Glass));

    readonly Image mask;
    readonly Chip badge = Chip.Badge();
    int videoCount;
    float timePassedSinceLastVideo;

    public VideoButtonScript(float diameter = Diameter) : base(Pictures.Video, onTap: null, diameter)
    {
        instance = this;
        Name = "Video";
        Tapped += OnVideoButtonClicked;
        badge.Scale = 0;
        Face.Add(mask = new Image(Shade) { Inset = 0, Radius = Box.Round, FillMethod = FillMethod.Clockwise, Active = false });
        Add(badge);
    }

    public static VideoButtonScript instance { get; private set; } = null!;

    /// <summary>The seconds of the cool-down.</summary>
    static int videoInterval => GameManager.instance.debugMode ? 15 : 120;

    public void OnVideoButtonClicked()
    {
        // Tested first because being offline also puts the mask on, and the mask test would then
        // report a cool-down.
        if (!GameManager.instance.isOnline)
            VideoDialogs.ShowOffline();
        else if (mask.Active)
            VideoDialogs.ShowCoolingDown(videoInterval - timePassedSinceLastVideo);
        else
            ShowVideoAd();
    }

    /// <param name="diff">The new count, <see cref="OneFewer"/> or <see cref="Unavailable"/>.</param>
    public void UpdateVideoCount(int diff)
    {
        // Returns before the count is touched, so the videos left are still there when the
        // connection is back.
        if (diff == Unavailable || !GameManager.instance.isOnline)
        {
            Cover();
            return;
        }
        // OneFewer is an order and not a count, so it is never taken for an unchanged value. At
        // start a stored 0 equals the field's initial 0 and returns here. The first online tick of
        // RefreshTimer then puts the cover on.
        if (diff == videoCount && diff != OneFewer)
            return;
        var before = videoCount;
        videoCount = diff == OneFewer ? before - 1 : diff;
        if (diff != OneFewer)
        {
            Log.Debug($"Reduced video count from {before.ToText()} to {diff.ToText()}");
            User.video_ads = [.. BuiltInSources];
        }
        Prefs.SetInt(PrefKeys.VideoCount, videoCount);
        badge.Text = videoCount.ToText();
        if (videoCount != 0)
            ShowBadge();
        else
            StartCoolDown(before);
    }

    protected override void OnStart()
    {
        // Only the very first login brings a list. Without one, the button would stay covered for good.
        User.video_ads ??= [.. BuiltInSources];
        UpdateVideoCount(Prefs.GetInt(PrefKeys.VideoCount, User.GetVideoLength()));
        Every(1, RefreshTimer);
    }

    static void ShowVideoAd()
    {
        // ArmedReward looks at the spin first, so a spin left armed would be paid in place of the
        // coins offered here.
        SpinWheel.instance.spinIsActive = false;
        var ready = GameManager.instance.isVideoRewardedReady && AdsManager.instance.isRewardedLoaded;
        Log.Debug(ready ? "The video is ready." : "No video is cached.");
        if (ready)
            VideoDialogs.Offer(title: " ");
        else
            VideoDialogs.ShowNoVideo();
    }

    void StartCoolDown(int countBefore)
    {
        if (countBefore == OneFewer)
        {
            GameServerScript.UpdateServerTime();
        }
        else
        {
            GameServerScript.SaveWatchedVideoTime();
            // Starts the full interval again, since RefreshTimer counts up from this value.
            timePassedSinceLastVideo = 0;
        }
        Cover();
    }

    void RefreshTimer()
    {
        if (!GameManager.instance.isOnline)
        {
            Cover();
        }
        else if (videoCount == 0 && timePassedSinceLastVideo < videoInterval)
        {
            // The second is added before the division. With an interval of 120, the first tick
            // leaves 1 - 1/120, about 0.99, and the 120th leaves 0. The tick after that fails the
            // test above and lifts the mask.
            Cover(1 - ++timePassedSinceLastVideo / videoInterval);
        }
        else if (mask.Active)
        {
            mask.Active = false;
            ShowBadge();
            UpdateVideoCount(User.GetVideoLength());
        }
    }

    void ShowBadge() => badge.ScaleTo(1, BadgeInTime, Ease.OutBack);

    void Cover(float fill = 1)
    {
        // RefreshTimer comes here on every tick of the cool-down, so without this test the badge's
        // animation would be started again each second.
        if (!mask.Active)
            badge.ScaleTo(0, BadgeOutTime);
        (mask.Active, mask.FillAmount) = (true, fill);
    }
}
