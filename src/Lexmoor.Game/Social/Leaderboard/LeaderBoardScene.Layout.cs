/*
 * Builds the leaderboard's whole tree of controls once, in the constructor, and keeps the nodes
 * that the scene's other parts fill, show and hide. Assignments inside the nested initializers set
 * those fields and properties, so building the tree also wires it up. Afterwards ShowBoard picks
 * what is visible for a tab, and ShowBody reveals the finished list.
 */
namespace Lexmoor.Game;

public sealed partial class LeaderBoardScene
{
    const float BarLine = 96;

    /// <summary>
    /// Locked together for a moment after a change of tab, and released together by ReleaseButtons.
    /// </summary>
    readonly TabButton btnWorld, btnRegion, btnFriends;
    readonly ScrollList list;
    readonly Node footage, emptyBoard;
    /// <summary>
    /// Written by ShowTime along with the prize table's timer, and hidden while that table is open.
    /// </summary>
    readonly Chip timerText;

    public LeaderBoardScene()
    {
        // LeaderBoardDB and BoardUsers reach the scene only through this, so it must be
        // constructed before a reply is handled.
        instance = this;
        var tabs = new MirroredRow
        {
            Top = 28,
            Spacing = 16,
            Children =
            [
                btnWorld = new TabButton(Texts.BoardWorld, ClickedWorld) { Name = "World" },
                btnRegion = new TabButton(Texts.BoardRegion, ClickedRegion) { Name = "Region" },
                btnFriends = new TabButton(Texts.BoardFriends, ClickedFriends) { Name = "Friends" },
            ],
        };
        // The list, loader and two notices share this area. ShowBoard turns on either the loader
        // or the sign-in notice, while the list stays at scale 0 as its rows are added. The empty
        // notice can appear only when ShowBody finds no rows.
        var board = new Node
        {
            Sides = 10,
            Top = 222,
            Bottom = 196,
            Children =
            [
                list = new ScrollList(body = new Column { Spacing = 12 }) { Inset = 0 },

                // A row half scrolled out fades away at the list's edges, instead of being cut into a sliver.
                new Fade { Sides = 0, Top = 0, Height = 36, Stretch = new(1, -1) },
                new Fade { Sides = 0, Bottom = 0, Height = 36 },
                loader = new LoadingSign(onPaper: true),
                emptyBoard = new Notice(Pictures.Trophy, Texts.BoardEmpty),
                facebookObject = new Notice(
                    Pictures.Friends,
                    Texts.BoardSignIn,
                    new PillButton(Texts.SignIn, Palette.Green, SignIn) { Name = "SignInForFriends" }),
            ],
        };
        // The two player rows have the same position because ShowBoard activates just one: the
        // second for friends, the first otherwise.
        var sheet = new Box
        {
            Sides = 36,
            Top = 200,
            Bottom = 310,
            Radius = 56,
            Color = Palette.Paper,
            Lip = 14,
            LipColor = Palette.PaperEdge,
            Children =
            [
                tabs,
                timerText = new ResetTimer { FromTop = 176 },
                board,
                userProgress = new PeopleRow(ClickedEditProfile) { Sides = 10, Bottom = 30 },
                facebookUserProgress = new PeopleRow(ClickedEditProfile) { Sides = 10, Bottom = 30 },
            ],
        };
        Window = new Node
        {
            Inset = 0,
            BlocksInput = true,
            Children =
            [
                BarButton("Back", Glyphs.Back, HideLeaderBoardScene, side: -1),
                new TitlePlate(Texts.Leaderboard) { FromTop = BarLine },
                BarButton("Share", Glyphs.Share, GameShare, side: 1),
                sheet,
                footage = new MirroredRow
                {
                    Bottom = 132,
                    Spacing = 36,
                    Children =
                    [
                        new PillButton(Texts.Prizes, Palette.Green, ShowPrizes)
                        {
                            Name = "Prizes",
                            Width = 470,
                            Icon = Pictures.Gift,
                        },
                        new PillButton(Texts.Invite, Palette.Blue, GameRequest)
                        {
                            Name = "Invite",
                            Width = 470,
                            Icon = Glyphs.PersonAdd,
                        },
                    ],
                },
            ],
        };
    }

    /// <summary>Holds the rows of the board.</summary>
    public Node body { get; }

    /// <summary>
    /// Active from the choice of a board until ShowBody runs its course, but not while the friends'
    /// board asks for a sign-in.
    /// </summary>
    public Node loader { get; }

    /// <summary>Asks a signed-out player to sign in, in place of their friends.</summary>
    public Node facebookObject { get; }

    /// <summary>The player's own row below the world and the region.</summary>
    public PeopleRow userProgress { get; }

    /// <summary>The player's own row below their friends.</summary>
    public PeopleRow facebookUserProgress { get; }

    /// <summary>
    /// A side of -1 gives X = -450 and 1 gives X = 450, placing the buttons opposite each other on
    /// the title's line.
    /// </summary>
    static RoundButton BarButton(string name, Picture glyph, Action onTap, int side) =>
        new(glyph, onTap, RoundButton.SmallDiameter) { Name = name, FromTop = BarLine, X = side * 450 };
}
