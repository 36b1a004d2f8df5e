using System.Reflection;

namespace Lexmoor.Game;

/// <summary>The player: identity, coins, mirrors of a few preferences, and what the servers have configured.</summary>
public static partial class User
{
    const string DefaultPhoto = "Avatar0";
    const int NoVideoList = -2;
    const int FirstExtraWordsGoal = 5;

    public static int session_id { get; set; }
    public static int user_id { get; set; }
    public static int device_id { get; set; }
    public static string? device_token { get; set; }
    public static string? device_secret { get; set; }
    public static string? facebook_id { get; set; }
    public static string? facebook_name { get; set; }
    public static string? facebook_email { get; set; }

    /// <summary>The last <see cref="Login"/> started a registration.</summary>
    public static bool isFirstLogin { get; private set; }

    /// <summary>A registration was sent, and the network has not gone since.</summary>
    public static bool isLoggedIn { get; set; }

    /// <summary>The last time that the server told, in Unix seconds.</summary>
    public static int server_time { get; set; }

    public static int language { get; private set; }
    public static int notification { get; set; }
    public static int sound { get; private set; }
    public static int theme { get; set; }
    public static int is_rated { get; private set; }
    public static int last_rate_progress { get; private set; }
    public static int fb_invite_count { get; private set; }
    public static int fb_invite_condition { get; private set; }
    public static int fb_invite_reward { get; private set; }

    /// <summary>Extra words counted towards the next reward.</summary>
    public static int currentExtraWords { get; set; }

    /// <summary>Extra words needed for that reward.</summary>
    public static int nextExtraWords { get; set; }

    /// <summary>How many such rewards were claimed.</summary>
    public static int extraWordsUserLevel { get; set; }

    public static bool paid_user { get; set; }
    public static bool noAds_user { get; set; }
    public static int noAds_epoch_end { get; set; }

    public static List<LoginResources>? resources { get; set; }
    public static List<LoginProduct>? products { get; set; }
    public static List<LoginConfiguration>? configuration { get; set; }
    public static DailyPuzzleDay[]? calendar { get; set; }
    public static DailyPuzzleDayJSON? dailyPuzzleJSON { get; set; }

    public static string[]? login_streak_name { get; set; }
    public static int[]? login_streak_value { get; set; }
    public static string? login_streak_group { get; set; }
    public static string[]? spin_wheel_slot_name { get; set; }
    public static int[]? spin_wheel_slot_value { get; set; }
    public static int[]? spin_wheel_slot_percentage { get; set; }
    public static int watch_video_reward { get; set; }
    public static string[]? video_ads { get; set; }

    public static int campaign_id { get; set; }
    public static int campaign_amount { get; set; }
    public static int campaign_epoch_end { get; set; }
    public static LoginProduct? campaign_product_android { get; set; }
    public static LoginProduct? campaign_product_ios { get; set; }
    public static string? campaign_label { get; set; }
    public static string? campaign_discount_percent { get; set; }
    public static string? campaign_image_popup { get; set; }
    public static string? campaign_image_store { get; set; }
    public static string? campaign_date_start { get; set; }

    /// <summary>The device is registered with the game server.</summary>
    public static bool HasCredentials => !string.IsNullOrEmpty(device_token) && !string.IsNullOrEmpty(device_secret);

    /// <summary>Reloads the mirrors from the preferences.</summary>
    public static void RefreshData()
    {
        coins = Prefs.GetInt(PrefKeys.Coins, WelcomeCoins);
        language = Prefs.GetInt(PrefKeys.Language);
        notification = Prefs.GetInt(PrefKeys.Notification, 1);
        sound = Prefs.GetInt(PrefKeys.Sound, 1);
        fb_invite_count = Prefs.GetInt(PrefKeys.InviteCount);
        fb_invite_condition = Prefs.GetInt(PrefKeys.InviteCondition);
        fb_invite_reward = Prefs.GetInt(PrefKeys.InviteReward);
        is_rated = Prefs.GetInt(PrefKeys.IsRated);
        last_rate_progress = Prefs.GetInt(PrefKeys.LastRateProgress, -1);
        currentExtraWords = Prefs.GetInt(PrefKeys.CurrentExtraWords);
        nextExtraWords = Prefs.GetInt(PrefKeys.NextExtraWords, FirstExtraWordsGoal);
        extraWordsUserLevel = Prefs.GetInt(PrefKeys.ExtraWordsUserLevel);
        RefreshLoginState();
    }

    public static string GetPhotoUrl() => Prefs.GetString(PrefKeys.PhotoUrl, DefaultPhoto);

    public static void SetPhotoUrl(string name) => Prefs.SetString(PrefKeys.PhotoUrl, name);

    public static int GetVideoLength() => video_ads?.Length ?? NoVideoList;

    public static void FBInviteCountUpdate(int count) => Prefs.SetInt(PrefKeys.InviteCount, fb_invite_count = count);

    /// <summary>Stores the terms, since the server tells them only once and the count towards them outlives the run.</summary>
    public static void SetInviteTerms(int friends, int coins)
    {
        Prefs.SetInt(PrefKeys.InviteCondition, fb_invite_condition = friends);
        Prefs.SetInt(PrefKeys.InviteReward, fb_invite_reward = coins);
    }

    /// <summary>By the casing of the game's language, so that a Turkish name keeps its dotted and dotless i.</summary>
    public static string? FirstCharToUpper(string? text) =>
        string.IsNullOrEmpty(text) ? null : Localization.ToUpper(text[..1]) + Localization.ToLower(text[1..]);

    /// <summary>The values alone, each array closed by a brace. Despite the name, this is not JSON.</summary>
    public static string DictToJson(Dictionary<int, int[]> dict) =>
        "{" + string.Concat(dict.Values.Where(values => values.Length > 0)
            .Select(values => string.Join(',', values.Select(value => value.ToText())) + "}"));

    /// <summary>Forgets everything, listeners included. It goes by reflection so that no field can be overlooked.</summary>
    internal static void Reset()
    {
        foreach (var field in typeof(User).GetFields(BindingFlags.Static | BindingFlags.NonPublic))
        {
            if (field is { IsLiteral: false, IsInitOnly: false })
                field.SetValue(null, null);
        }
    }
}
