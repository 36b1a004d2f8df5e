namespace Lexmoor.Game;

// TODO(#6)
/// <summary>The client of the game server. Replies are handled on the main thread; nothing is queued or retried.</summary>
public static partial class GameServerScript
{
    public static event Action<GetInvitationList>? getInvitationListAction { add { } remove { } }

    public static bool serverCheckTimeFinished { get; private set; }

    public static int serverDay => 0;

    public static string ANDROID_MARKET_URL => Configuration["links:store"] ?? "";

    public static void SetVariables(bool debugMode) { }

    public static void FirstLogin() { }

    public static void UpdateServerTime() { }

    public static void PostRequestUserProgress(UserProgress progress) { }

    /// <summary>Reports for how many whole seconds the game has been running.</summary>
    public static void PostRequestDuration(int seconds) { }

    public static void PatchRequestFacebookLogin(FBToken token) { }

    public static void PostRequestUploadScreenshoot(byte[] png, LoginState place) { }

    public static void SaveWatchedVideoTime() { }

    public static void GetDictionary(string word, bool auth) { }

    /// <summary>Asks for the friends invited so far, which come through <see cref="getInvitationListAction"/>.</summary>
    public static void GetInvitations() { }

    /// <summary>Reports newly invited friends. The whole list comes back through <see cref="getInvitationListAction"/>.</summary>
    public static void PostRequestFacebookInvite(GetInvitationList invited) { }

    public static DailyPuzzleDayJSON LoadBinary(string fileName) => new();
}
