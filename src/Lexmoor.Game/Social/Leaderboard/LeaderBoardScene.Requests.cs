using System.Text.Json;

namespace Lexmoor.Game;

// What the screen asks of the leaderboard server and of the social network.
public sealed partial class LeaderBoardScene
{
    Sequence? push;

    /// <summary>The player has pressed the trophy, and the boards have not opened since.</summary>
    bool isAwaited;

    /// <summary>The social ids of the player's friends, joined with commas. Empty until the network has answered once.</summary>
    public string facebookIds { get; private set; } = "";

    /// <summary>Sends the player's profile. The screen opens when the boards come back.</summary>
    public void ShowLeaderBoard()
    {
        GameManager.instance.AddLog("Clicked leaderBoardButton");
        Sfx.instance.click();
        push?.Stop();
        isAwaited = true;
        // Without a connection, or before the game server has registered the device, the boards cannot come yet.
        if (!GameManager.instance.isOnline || User.user_id == 0)
            ExplainClosedBoards();
        if (GameManager.instance.isOnline)
            push = Run(SetUserData());
    }

    /// <summary>Tells a player who has asked for the boards why they have not opened.</summary>
    public void ExplainClosedBoards()
    {
        if (isAwaited && !IsOpen)
            MessageDialog.instance.ShowNotice(Texts.ConnectionProblem, Texts.InternetConnectionIsRequired, Pictures.NoSignal);
    }

    /// <summary>Asks for fresh boards with the friends that the player has now.</summary>
    public void GetFriendsPlayingThisGame()
    {
        Log.Debug("------Facebook'a girdin mi ?");
        if (!FacebookManager.IsLoggedIn)
        {
            Log.Debug($"Facebook'a bağlı değil : {false}");
            return;
        }
        Log.Debug($"Facebook'a bağlı  : {true}");
        QueryFriends(friends =>
        {
            foreach (var friend in friends.Items())
                Log.Debug($"LeaderBoard ID :  {friend.Text("id")}    Name :{friend.Text("name")}");
            var ids = IdsOf(friends);
            Log.Debug($"LeaderBoard ID :  {ids}");
            OrvelDatabaseControl.instance.GetLeaderBoard(user_id: "", ids);
        });
    }

    /// <summary>Goes on as the social profile's account if there is one, and otherwise as the device's.</summary>
    public static void SetUserFacebookData(int userID, int fb_userID)
    {
        var socialAccount = AccountPickWindow.instance.fbAccount.id;
        User.user_id = socialAccount != 0 ? fb_userID : userID;
        Prefs.SetInt(PrefKeys.UserId, User.user_id);
        Log.Debug($"AccountPickWindow : {socialAccount}    setUser.user_id : {fb_userID}"
            + $"  USER ID : {User.user_id}FB ID : {fb_userID}");
    }

    public static void GetFacebookAvatar(string url, PeopleRow row) => row.avatar.Download(url);

    protected override void OnDestroy() => FacebookManager.OnFBLoggedIn -= OnSignedIn;

    static void QueryFriends(Action<JsonElement> onFriends) =>
        Services.SocialNetwork.Query($"/{FacebookManager.UserId}/friends", result =>
        {
            Log.Debug($"ResultFB : {result.RawResult}");
            if (LooseJson.Parse(result.RawResult).Member("data") is { ValueKind: JsonValueKind.Array } friends)
                onFriends(friends);
        });

    static string IdsOf(JsonElement friends) =>
        string.Join(',', friends.Items().Select(friend => friend.Text("id")).OfType<string>());

    IEnumerable<Wait> SetUserData()
    {
        Log.Debug($"-**********SET USER  : {User.user_id}");
        if (User.user_id == 0)
            yield return Wait.Until(static () => User.user_id != 0);
        var (id, avatarUrl, socialName) = FacebookManager.Profile;
        if (FacebookManager.IsLoggedIn)
        {
            // The answer is too late for this push, and serves the next.
            QueryFriends(friends =>
            {
                facebookIds = IdsOf(friends);
                Log.Debug($"FBıdss : {facebookIds}");
            });
            Log.Debug($"FacebookIds : {facebookIds} ff : {facebookIds}");
        }
        var userName = FacebookManager.IsLoggedIn ? socialName : StoredName;
        OrvelDatabaseControl.instance.PushSetMainUser(
            User.user_id.ToText(), id, facebookIds, avatarUrl, userName, socialName, selectedAvatarNo);
    }

    void SignIn()
    {
        FacebookManager.OnFBLoggedIn += OnSignedIn;
        FacebookSignPanel.SingInFacebookButton();
    }

    // The session decides, and not the outcome: it stays open when only the profile could not be read.
    void OnSignedIn(bool _)
    {
        FacebookManager.OnFBLoggedIn -= OnSignedIn;
        if (!FacebookManager.IsLoggedIn || !IsOpen)
            return;
        ShowBoard(EnumRank.WORLD);
        push = Run(SetUserData());
    }
}
