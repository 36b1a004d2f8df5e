/*
 * Shows one friend as a row of photo, first name and tick box. A tap flips IsSelected and then
 * calls the handler of the list, which counts the ticked rows.
 */
namespace Lexmoor.Game;

/// <summary>A friend who can be ticked for an invitation.</summary>
public sealed class FBInvitationItem : PressableCard
{
    readonly Box toggle;
    readonly Image tick;

    /// <param name="friend">Who is shown.</param>
    /// <param name="onToggled">Called when the player has ticked or unticked the row.</param>
    public FBInvitationItem(FacebookFriendsViewModel.Friend friend, Action onToggled) : base(new Card(), onTap: null)
    {
        (Friend, Sides, Height) = (friend, 0, 124);
        var photo = new Photo { Size = new(96), Placeholder = Photo.DefaultAvatar, retryDownloadPhotoCount = 1 };
        var nameText = new NameLabel { Size = new(520, 96) };
        tick = new Image(Glyphs.Check) { Inset = 10, Active = false };
        toggle = new Box { Size = new(68), Radius = Box.Round, RimWidth = 5, RimColor = Palette.Muted, Children = [tick] };
        Face.Add(new MirroredRow { Spacing = 28, Children = [photo, nameText, toggle] });
        nameText.Show(friend.FirstName);
        photo.Download(friend.Picture);
        // This handler must be added before onToggled, so that the list counts the row in its new
        // state.
        Tapped += () => IsSelected = !IsSelected;
        Tapped += onToggled;
    }

    public FacebookFriendsViewModel.Friend Friend { get; }

    /// <summary>
    /// The tick image itself holds the state. Setting this from code does not call onToggled, so
    /// the caller must refresh the count itself.
    /// </summary>
    public bool IsSelected
    {
        get => tick.Active;
        set => (tick.Active, toggle.Color, toggle.RimColor) =
            value ? (true, Palette.Green, Palette.Green) : (false, Color.White, Palette.Muted);
    }
}
