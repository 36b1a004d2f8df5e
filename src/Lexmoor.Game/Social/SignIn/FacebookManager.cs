namespace Lexmoor.Game;

/// <summary>The player's session with the social network.</summary>
public static partial class FacebookManager
{
    /// <summary>The side, in pixels, of the social picture that the player goes by.</summary>
    public const int PhotoSide = 128;

    public const string FriendsPermission = "user_friends";

    /// <summary>Raised with true after a completed sign-in, and with false after a failed one and after signing out.</summary>
    public static event Action<bool>? OnFBLoggedIn;

    public static bool IsInitialized => Network.IsInitialized;

    public static bool IsLoggedIn => IsInitialized && Network.CurrentToken is not null;

    /// <summary>Empty until the profile has been read, and again after signing out.</summary>
    public static string FBId { get => Prefs.GetString(PrefKeys.SocialId); set => Prefs.SetString(PrefKeys.SocialId, value); }

    public static string Name
    {
        get => Prefs.HasKey(PrefKeys.DisplayName) ? Prefs.GetString(PrefKeys.DisplayName) : DefaultName();
        set => Prefs.SetString(PrefKeys.DisplayName, value);
    }

    /// <summary>The address that <see cref="GetUserAvatarUrl"/> gave last.</summary>
    public static string FB_AVATAR_URL { get; private set; } = "";

    /// <summary>The social id of the current session.</summary>
    public static string UserId => Network.CurrentToken?.UserId ?? "";

    /// <summary>What the leaderboard learns of the social profile. All three are empty while the player is signed out.</summary>
    public static (string Id, string AvatarUrl, string Name) Profile =>
        IsLoggedIn ? (FBId, GetUserAvatarUrl(), Name) : ("", "", "");

    static ISocialNetwork Network => Services.SocialNetwork;

    public static string GetUserAvatarUrl() => FB_AVATAR_URL = $"{Network.GraphUrl}{UserId}/picture?type=large";

    public static string PictureUrl(int side) => $"{Network.GraphUrl}{UserId}/picture?height={side}&width={side}";

    public static void LoginToFacebook()
    {
        if (IsInitialized)
            LogIn();
        else
            Network.Initialize(LogIn);
    }

    public static void LogoutFromFB()
    {
        Network.LogOut();
        (FBId, Name) = ("", DefaultName());
        User.SetPhotoUrl(Photo.AVATAR_PREFIX + "0");
        FacebookSignPanel.instance.SetButtons();
        FireFBLogin(false);
    }

    public static void FireFBLogin(bool result) => OnFBLoggedIn?.Invoke(result);

    public static void CheckUserLikes()
    {
        if (IsLoggedIn)
            Network.Query($"/me/likes/{UserId}", result => Log.Debug($"FB -{result.RawResult}"));
    }

    /// <summary>Holds the game still while a dialog of the social network hides it.</summary>
    public static void OnGameShown(bool shown) => Clock.TimeScale = shown ? 1 : 0;

    internal static void Reset() => (OnFBLoggedIn, OnFBFeedComplete, FB_AVATAR_URL, imgUrl) = (null, null, "", "");

    // Not the runtime's own hash of a text, which changes with every run.
    static string DefaultName()
    {
        var hash = GameServerScript.UniqueDeviceIdentifier.Aggregate(0, (sum, character) => unchecked(31 * sum + character));
        return $"Player_{Math.Abs((long)hash)}";
    }

    static void LogIn()
    {
        if (IsLoggedIn)
        {
            Log.Debug("FB Already Logged in");
            return;
        }
        Log.Debug($"FB Login... {User.user_id}");
        Network.LogIn(["public_profile", "email", FriendsPermission], _ => OnLoginResult());
    }

    static void OnLoginResult()
    {
        if (Network.CurrentToken is not { } token)
        {
            Log.Debug("User cancelled login");
            OnFacebookLoginFlowComplete(false);
            return;
        }
        Log.Debug($"{token.UserId} {User.user_id}");
        foreach (var permission in token.Permissions)
            Log.Debug($"FacebookPerm : {permission}");
        GetProfile();
    }

    static void GetProfile()
    {
        Log.Debug("Get FB Me");
        // The game server already knows a returning player.
        if (FBId.Length > 0)
        {
            FacebookSignPanel.instance.SetInviteText();
            OnFacebookLoginFlowComplete(true);
            return;
        }
        Log.Debug("Get Facebook Me Fields");
        Network.Query("me", OnProfile, new Dictionary<string, string> { ["fields"] = "id,first_name,email" });
    }

    static void OnProfile(SocialResult result)
    {
        if (result.HasError || FacebookData.Read(result.RawResult) is not { } profile || Network.CurrentToken is not { } token)
        {
            Log.Warning($"Facebook me Error: {result.Error}");
            OnFacebookLoginFlowComplete(false);
            return;
        }
        FacebookSignPanel.instance.SetInviteText();
        GameManager.instance.AddLog($"Get Facebook Me Complete Result : {result.RawResult}");
        User.facebook_id = FBId = profile.id;
        User.facebook_name = Name = profile.first_name;
        User.facebook_email = profile.email;
        GameServerScript.PatchRequestFacebookLogin(new() { facebook_id = token.UserId, facebook_token = token.TokenString });
        OnFacebookLoginFlowComplete(true);
    }

    static void OnFacebookLoginFlowComplete(bool result)
    {
        if (result)
            User.SetPhotoUrl(PictureUrl(PhotoSide));
        Log.Debug($"Login Flow is completed : {result}");
        FireFBLogin(result);
    }
}
