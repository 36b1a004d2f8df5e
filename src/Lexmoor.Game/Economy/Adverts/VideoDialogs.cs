namespace Lexmoor.Game;

/// <summary>The dialogs that offer a video for coins, or say why there is none.</summary>
static class VideoDialogs
{
    public static void Offer(string title) =>
        MessageDialog.instance.ShowVideo(
            MessageDialog.MessageDialogType.VideoReward, title, Texts.VideoReward.With(AdsManager.VideoCoins), Texts.Watch);

    public static void ShowOffline() =>
        MessageDialog.instance.ShowNotice(Texts.RewardedVideo, Texts.InternetConnectionIsRequired);

    public static void ShowNoVideo() => MessageDialog.instance.ShowNotice(Texts.RewardedVideo, Texts.RewardedVideoFail);

    public static void ShowCoolingDown(float seconds) =>
        MessageDialog.instance.Show(
            MessageDialog.MessageDialogType.Info, Texts.RewardedVideo, Texts.VideoIsNotReady.With(seconds.ToText()), Texts.Back);
}
