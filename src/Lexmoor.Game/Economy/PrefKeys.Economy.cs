/*
 * Names the stored preferences for adverts, spins, the bundle, the campaign pictures and owed
 * coins, so that writers and readers share one key. The strings are what saved values are found
 * by: changing one leaves the value under the old key unread.
 */
namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string PaidUser = "paid_user";
    public const string NoAdsUser = "NoAds_user";
    public const string NoAdsEpochEnd = "noAds_epoch_end";
    /// <summary>
    /// The spelling is part of the stored key and has to stay.
    /// </summary>
    public const string LastInterstitialShown = "last_interestitial_shown";
    public const string VideoCount = "video_count";

    public const string FirstDailySpinShown = "FirstDailySpinShown";
    public const string AnalyticSpinCount = "AnalyticSpinCount";
    public const string TotalSpinEarn = "TotalSpinEarn";
    public const string SpinNotifSent = "SpinNotifSent";
    public const string DailySpinCount = "Daily_Spin_Count";

    /// <summary>
    /// Set once StoreBundle has read the remote sale windows, and cleared when a window ends so
    /// that they are read again.
    /// </summary>
    public const string BundleFetch = "BundleFetch";
    /// <summary>
    /// The start and the end are Unix seconds; StoreBundle takes the server's time from the end to
    /// get the time left.
    /// </summary>
    public const string BundleStartTime = "BundleStartTime";
    public const string BundleEndTime = "BundleEndTime";
    public const string StoreBundlePurchased = "StoreBundlePurchased";
    public const string LastBundleProgress = "last_bundle_progress";

    /// <summary>
    /// CampaignPicture downloads again when the campaign's address differs from the one stored
    /// here.
    /// </summary>
    public const string CampaignImagePopupUrl = "campaign_image_popup_url";
    public const string CampaignImageStoreUrl = "campaign_image_store_url";

    /// <summary>Set once the spin of this local date has been used.</summary>
    public static string DailySpin(DateTime date) => date.ToDateKey() + "_DailySpin";

    /// <summary>The coins won for this reason that are still on their way to the balance.</summary>
    public static string OwedCoins(User.TransactionType reason) => $"owed_coins_{reason}";
}
