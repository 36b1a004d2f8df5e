namespace Lexmoor.Game;

// The player's own row, and the editor of the name and picture in it.
public sealed partial class LeaderBoardScene
{
    const float OwnerRowDelay = 0.1f;

    /// <summary>How the boards show a player without a place.</summary>
    const string Unplaced = "-";

    public string ownerName { get; set; } = "";

    /// <summary>The rank in the world.</summary>
    public string ownerRank { get; private set; } = "";

    public string ownerRegionRank { get; set; } = "";

    public string ownerFriendsRank { get; set; } = "";

    public int ownerPoint { get; set; }

    public int ownerAvatarNo { get; set; }

    /// <summary>The player's social picture, once it has arrived.</summary>
    public Picture? facebookUserAvatar { get; private set; }

    /// <summary>The profile editor has been closed once, so it no longer opens by itself.</summary>
    public static bool isFirstOpen
    {
        get => Prefs.GetBool(PrefKeys.LeaderBoardFirstOpen);
        private set => Prefs.SetBool(PrefKeys.LeaderBoardFirstOpen, value);
    }

    /// <summary>The player has chosen an avatar over their social picture.</summary>
    public static bool avatarChangewLogin
    {
        get => Prefs.GetBool(PrefKeys.AvatarChangeWLogin);
        set => Prefs.SetBool(PrefKeys.AvatarChangeWLogin, value);
    }

    public static int selectedAvatarNo
    {
        get => Prefs.GetInt(PrefKeys.SelectedAvatar);
        set => Prefs.SetInt(PrefKeys.SelectedAvatar, value);
    }

    /// <summary>The name that the player has confirmed, or the word for a guest.</summary>
    public static string StoredName
    {
        get => Prefs.GetString(PrefKeys.SelectedUserName) is { Length: > 0 } name ? GuestName.Translated(name) : Texts.Guest;
        set => Prefs.SetString(PrefKeys.SelectedUserName, value);
    }

    /// <summary>The picture that the player goes by.</summary>
    public Picture userAvatar =>
        UsesSocialProfile ? facebookUserAvatar ?? Photo.DefaultAvatar : EditProfileScene.Avatar(selectedAvatarNo);

    internal static bool UsesSocialProfile => FacebookManager.IsLoggedIn && !avatarChangewLogin;

    public void SetOwnerProgress(string userName, int userPoint, int userAvatarNo, string ownerRank)
    {
        (ownerName, ownerPoint, ownerAvatarNo, this.ownerRank) = (userName, userPoint, userAvatarNo, ownerRank);
        Prefs.SetString(PrefKeys.OwnerName, userName);
        Prefs.SetInt(PrefKeys.OwnerPoint, userPoint);
        Prefs.SetInt(PrefKeys.OwnerAvatarNo, userAvatarNo);
    }

    /// <summary>Adds the player to the list, with the first medal.</summary>
    public void GetOwnerProgress()
    {
        var row = new PeopleRow();
        body.Add(row);
        row.ShowRank("1");
        row.name.Show(ownerName);
        (row.background.Color, row.rank.Text, row.point.Text) = (Palette.Glow, ownerRank, ownerPoint.ToText());
        row.avatar.PhotoTexture = EditProfileScene.Avatar(ownerAvatarNo);
    }

    public static void ShowEditProfile() => EditProfileScene.instance.ShowEditProfile();

    public void ClickedHideEditProfile() => HideEditProfile();

    public void HideEditProfile()
    {
        EditProfileScene.instance.Hide();
        isFirstOpen = true;
        ownerName = StoredName;
        ShowOwner();
    }

    internal void ShowProfileIn(PeopleRow row)
    {
        row.name.Show(StoredName);
        row.avatar.PhotoTexture = userAvatar;
    }

    protected override void OnStart() => ownerName = StoredName;

    static void ClickedEditProfile()
    {
        Sfx.instance.click();
        ShowEditProfile();
    }

    IEnumerable<Wait> SetUserProgress(EnumRank board)
    {
        yield return Wait.Seconds(OwnerRowDelay);
        Log.Debug($"INDEX KAÇ = {board}");
        if (FacebookManager.IsLoggedIn)
            UserFacebookData();
        if (UsesSocialProfile && board == EnumRank.FRIENDS)
            Log.Debug("Buraya mı girdi ?");
        ownerName = StoredName;
        ShowOwner();

        facebookUserProgress.ShowRank(Place(ownerFriendsRank));
        userProgress.ShowRank(Place(board == EnumRank.REGION ? ownerRegionRank : ownerRank));
        Log.Debug($"--GlobalMedal is : {userProgress.medal.Active}");
    }

    /// <summary>The server's "0" is no place: the player is shown unranked, as the boards show those without points.</summary>
    static string Place(string rank) => rank == "0" ? Unplaced : rank;

    void ShowOwner()
    {
        userProgress.point.Text = facebookUserProgress.point.Text = ownerPoint.ToText();
        var listed = body.Children.OfType<PeopleRow>().Where(row => row.FollowsProfile);
        foreach (var row in listed.Append(userProgress).Append(facebookUserProgress))
            ShowProfileIn(row);
    }

    /// <summary>Fetches the social picture, and takes the social name unless the player has chosen otherwise.</summary>
    void UserFacebookData()
    {
        if (UsesSocialProfile)
            (selectedAvatarNo, StoredName) = (0, FacebookManager.Name);
        var fbAvatarUrl = FacebookManager.GetUserAvatarUrl();
        PictureDownload.Start(fbAvatarUrl, picture =>
        {
            if (picture is null || IsDestroyed)
                return;
            Log.Debug($"FBAVATAR LEADERBOARD : {fbAvatarUrl}");
            Log.Debug($"Rect Facebook: {picture}");
            facebookUserAvatar = picture;
            ShowOwner();
        });
    }
}
