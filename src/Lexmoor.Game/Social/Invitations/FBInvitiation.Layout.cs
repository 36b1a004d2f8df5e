/*
 * Builds the invitation list's controls and one view for each InviteListState. The constructor
 * hands the views to uiUpdater, and State later picks one by number. Search edits go to
 * OnSearchTextChanged, while the buttons lead to Show, GetFBPermissionBtnClicked and
 * OnInviteBtnClicked.
 */
namespace Lexmoor.Game;

/// <summary>The views of the list of friends to invite.</summary>
public enum InviteListState { Loading, Error, PermissionNeeded, NoFriends, AllInvited, List }

public sealed partial class FBInvitiation
{
    const int RowsPerPage = 12;

    readonly UIUpdaterByState uiUpdater;
    readonly PerformedItemList performedItemList;
    readonly TextField searchInputField;
    readonly ProgressBar userCountSlider;
    readonly PillButton inviteBtn;

    public FBInvitiation()
    {
        Active = false;
        searchInputField = new TextField(Style.Body.Format with { Align = TextAlign.Start }, Palette.Ink)
        {
            Name = "Search",
            Sides = 0,
            Top = 0,
            Height = 100,
            Radius = Box.Round,
            RimWidth = 4,
            RimColor = Palette.PaperEdge,
        };
        searchInputField.Edited += OnSearchTextChanged;
        // As its handler, this node supplies the rows through ItemCount and GetItem.
        performedItemList = new PerformedItemList(new Column { Spacing = 12 })
        {
            Sides = 0,
            Top = 120,
            Bottom = 0,
            pageItemCount = RowsPerPage,
            Handler = this,
        };
        // State casts the enum to an index, so the views must stand in the order of
        // InviteListState. PermissionNeeded is 2, for example, and views[2] is the notice with the
        // lock.
        Node[] views =
        [
            new LoadingSign(onPaper: true) { Active = false },
            new Notice(
                Pictures.Friends,
                Texts.InviteError,
                new PillButton(Texts.TryAgain, Palette.Blue, Show) { Name = "Retry" }),
            new Notice(
                Pictures.Lock,
                Texts.InvitePermission,
                new PillButton(Texts.Allow, Palette.Blue, GetFBPermissionBtnClicked) { Name = "Allow" }),
            new Notice(Pictures.Friends, Texts.NoFriends),
            new Notice(Pictures.Heart, Texts.AllInvited),
            new Node { Inset = 0, Active = false, Children = [searchInputField, performedItemList] },
        ];
        uiUpdater = new UIUpdaterByState(views);
        // The bar and the send button lie outside the views, so a change of state does not switch
        // them; ShowTerms and OnSelectedFriendChange do that.
        Add(
            new Node { Sides = 0, Top = 70, Bottom = 240, Children = views },
            userCountSlider = new ProgressBar { Top = 0, Height = 36 },
            inviteBtn = new PillButton(Texts.Invite, Palette.Green, OnInviteBtnClicked) { Name = "Send", Bottom = 72 });
    }
}
