using System.Globalization;

namespace Lexmoor.Game;

/// <summary>Lets the player choose the name and the avatar that the boards show.</summary>
public sealed partial class EditProfileScene : Popup
{
    const int ShortestName = 4;
    const int LongestName = 10;
    const float SwitchTime = 0.2f;
    const float RefusalTime = 0.3f;
    const float RefusalSway = 14;

    /// <summary>The cell of the social picture, which leads the grid while the player is signed in. It is no avatar.</summary>
    public const int SocialPicture = -1;

    static readonly Color TooLong = Palette.Red.Lighter(0.35f);

    public static EditProfileScene instance { get; private set; } = null!;

    /// <summary>The pictures by avatar number. A number means the same to every player, signed in or not.</summary>
    public static IReadOnlyList<Picture> sprites => Photo.GetAvatars();

    /// <summary>The marked avatar, which counts only once it is confirmed.</summary>
    public int selectedAvatarNo { get; private set; }

    string TypedName => inputFieldText.Text.Trim();

    int TypedLength => new StringInfo(TypedName).LengthInTextElements;

    public static Picture Avatar(int number) => sprites.ElementAtOrDefault(number) ?? Photo.DefaultAvatar;

    /// <summary>Sends the stored profile to the leaderboard server.</summary>
    public static void SetUserData()
    {
        var (id, avatarUrl, socialName) = FacebookManager.Profile;
        var (name, avatarNo) = (LeaderBoardScene.StoredName, LeaderBoardScene.selectedAvatarNo);
        OrvelDatabaseControl.instance.PushSetUser(User.user_id.ToText(), id, fb_ids: "", avatarUrl, name, socialName, avatarNo);
    }

    public void ShowEditProfile()
    {
        CreateAvatars();
        ShowName();
        Window.Height = AboveGrid + avatars.Height + BelowGrid;
        Open(seconds: SwitchTime);
    }

    public void Hide()
    {
        Input.Focus = null;
        Close(SwitchTime);
    }

    public void SelectAvatar(int avatarNo)
    {
        Log.Debug($"SelectedAvatarNo : {avatarNo}");
        selectedAvatarNo = avatarNo;
        foreach (var cell in avatars.Children.OfType<AvatarItem>())
            cell.isSelected = cell.avatarNo == avatarNo;
    }

    public void ConfrimButtonClicked()
    {
        Sfx.instance.click();
        if (TypedLength <= LongestName)
            Store();
        else
            inputFieldText.Shake(RefusalTime, new(RefusalSway, 0));
        SetUserData();
    }

    /// <summary>A signed-in player's social picture comes first, and then every avatar, as in the side menu's chooser.</summary>
    void CreateAvatars()
    {
        avatars.DestroyChildren();
        if (FacebookManager.IsLoggedIn)
        {
            var social = new AvatarItem(SocialPicture, tapped => SelectAvatar(tapped.avatarNo)) { Name = "SocialPicture" };
            social.photo.PhotoTexture = LeaderBoardScene.instance.facebookUserAvatar;
            avatars.Add(social);
        }
        foreach (var (number, picture) in sprites.Index())
        {
            var cell = new AvatarItem(number, tapped => SelectAvatar(tapped.avatarNo));
            cell.photo.PhotoTexture = picture;
            avatars.Add(cell);
            Log.Debug($" I : {number}");
        }
        if (!Prefs.HasKey(PrefKeys.SelectedAvatar))
            LeaderBoardScene.selectedAvatarNo = 0;
        SelectAvatar(LeaderBoardScene.UsesSocialProfile
            ? SocialPicture
            : Math.Clamp(LeaderBoardScene.selectedAvatarNo, 0, sprites.Count - 1));
    }

    // A chosen name is filled in, since confirming an empty field would make a player who only wants a new avatar a guest.
    void ShowName()
    {
        var stored = LeaderBoardScene.StoredName;
        var hasConfirmed = Prefs.HasKey(PrefKeys.SelectedUserName);
        Log.Debug(hasConfirmed ? $"----------Here!!{stored}" : $"What is your name bro ! : {stored}");
        inputFieldText.Placeholder.Text = hasConfirmed ? stored : Texts.YourName;
        inputFieldText.Text = GuestName.Is(stored) ? FacebookManager.Profile.Name : stored;
        ColorName();
    }

    void ColorName() => inputFieldText.Ink = TypedLength <= LongestName ? Color.White : TooLong;

    void Store()
    {
        Log.Debug("Buraya girdi mi ? ? ");
        var keepsSocialPicture = FacebookManager.IsLoggedIn && selectedAvatarNo == SocialPicture;
        LeaderBoardScene.avatarChangewLogin = !keepsSocialPicture;
        Log.Debug($"Selected AvatarNo : {selectedAvatarNo}  AvatarChange{LeaderBoardScene.avatarChangewLogin}");
        var isLongEnough = TypedLength >= ShortestName;
        Log.Debug(isLongEnough ? $"------3 HARFTEN BÜYÜK : {TypedLength}" : "----- 3 harften küçük ");
        LeaderBoardScene.StoredName = isLongEnough ? TypedName : Texts.Guest;
        // The number is what other players see of an avatar, so the social picture leaves it as it was.
        if (!keepsSocialPicture)
            LeaderBoardScene.selectedAvatarNo = selectedAvatarNo;
        Log.Debug($"Avatar Selected :{selectedAvatarNo}");
        LeaderBoardScene.instance.HideEditProfile();
    }
}
