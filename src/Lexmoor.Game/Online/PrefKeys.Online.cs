/*
 * Fixes the text of preference keys as constants that callers share; changing one makes a lookup
 * miss whatever was stored under the old text, and "termAccepted" differs in style from its
 * snake-case neighbours.
 */
namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string DeviceId = "device_id";
    public const string DeviceToken = "device_token";
    public const string DeviceSecret = "device_secret";
    public const string UserId = "user_id";
    public const string UniqueDeviceIdentifier = "unique_device_identifier";
    public const string LastVideoWatchedTime = "last_video_watched_time";
    public const string LastLoginDay = "last_login_day";
    public const string InviteHistory = "invite_history";
    public const string TermAccepted = "termAccepted";
    public const string AdsConsent = "ads_consent";
    public const string AnalyticsConsent = "analytics_consent";
}
