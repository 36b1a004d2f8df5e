/*
 * Fills the shared MessageDialog for each state of the video offer, leaving it to the callers to
 * find out which state applies.
 */
namespace Lexmoor.Game;

/// <summary>The dialogs that offer a video for coins, or say why there is none.</summary>
static class VideoDialogs
{
    /// <summary>
    /// The sum comes from the property that PayCoins pays from, so the promise and the payment
    /// share one source.
    /// </summary>
    public static void Offer(string title) =>
        MessageDialog.instance.ShowVideo(
            MessageDialog.MessageDialogType.VideoReward, title, Texts.VideoReward.With(AdsManager.VideoCoins), Texts.Watch);

    public static void ShowOffline() =>
        MessageDialog.instance.ShowNotice(Texts.RewardedVideo, Texts.InternetConnectionIsRequired, Pictures.NoSignal);

    public static void ShowNoVideo() => MessageDialog.instance.ShowNotice(Texts.RewardedVideo, Texts.RewardedVideoFail, Pictures.Video);

    public static void ShowCoolingDown(float seconds) =>
        MessageDialog.instance.ShowNotice(
            Texts.RewardedVideo, Texts.VideoIsNotReady.With(seconds.ToText()), Pictures.Hourglass, Texts.Back);
}
