namespace Lexmoor.Game;

// TODO(#9)
public static partial class FacebookManager
{
    public static event Action<bool>? OnFBLoggedIn { add { } remove { } }

    public static event Action<bool>? OnFBFeedComplete { add { } remove { } }

    public static bool IsLoggedIn => false;

    public static string FBId => "";

    public static string Name => "";

    public static void LoginToFacebook() { }

    public static void LogoutFromFB() { }

    public static void FacebookFeedDialog(string url) { }
}
