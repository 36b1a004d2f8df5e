/*
 * Builds the main screen once, in the constructor, and leaves it inactive. Parts that the entrance
 * brings in start at scale 0, opacity 0 or inactive, and are kept in fields and properties so that
 * Entrance and SetDailyPuzzle can reveal them when the screen is enabled. The daily button's
 * introduction is built along with the rest and stays hidden until ShowIntroduction turns it on.
 */
namespace Lexmoor.Game;

public sealed partial class MainMenuScript
{
    /// <summary>
    /// Distances from the bottom, shared with the introduction: its callout sits at 720 + 30 = 750,
    /// over the place that the play button leaves when it shrinks, and its arrow stands on the
    /// daily button's own line.
    /// </summary>
    const float PlayLine = 720;
    const float DailyLine = 510;
    const float ShortcutSize = 156;

    // The occasional buttons down either side stand in rows, from the top, at the same heights on both sides.
    const float FirstSideRow = 720;
    /// <summary>
    /// Row 0 lies 720 below the top, row 1 at 720 + 168 = 888.
    /// </summary>
    const float SideRowPitch = 168;

    readonly Node logo1, logo2, stars, bottomButtons;
    readonly Node dailyButtonTutorialPanel;

    public MainMenuScript()
    {
        instance = this;
        (Inset, Active) = (0, false);
        var logo = new Logo { FromTop = 480, FollowsLanguage = true };
        (logo1, logo2) = (logo.FirstWord, logo.SecondWord);
        // Entrance fades in the first word, and CompleteMethod the second one a beat later.
        logo1.Opacity = logo2.Opacity = 0;

        Add(
            logo,
            stars = new Node
            {
                FromTop = 480,
                Active = false,
                Children = [Sparkle(-430, 120, 54), Sparkle(-350, 170, 30), Sparkle(440, -120, 46), Sparkle(120, 130, 34)],
            },
            playButton = new PillButton("", Palette.Green, () => GameManager.instance.OnPlayButtonClicked())
            {
                Name = "Play",
                Size = new(600, 170),
                FromBottom = PlayLine,
                FontSize = 76,
                Scale = 0,
            },
            dailyPuzzleButton = new DailyButton(() => GameManager.instance.OnDailyPuzzleButtonClicked())
            {
                Name = "Daily",
                FromBottom = DailyLine,
                Scale = 0,
            },
            bottomButtons = new Row
            {
                FromBottom = 230,
                Spacing = 64,
                Scale = 0,
                Children =
                [
                    Shortcut("Shop", Pictures.Shop, () => MenuPanel.instance.StoreButtonClicked("MAIN")),
                    leaderBoardButton = Shortcut("Leaderboard", Pictures.Trophy, OpenLeaderBoard),
                    new VideoButtonScript(ShortcutSize),
                    dailySpin = new DailySpinButton(OpenWheel, ShortcutSize) { Name = "DailySpin" },
                ],
            },
            dailyGoalButton = SideButton("DailyGoal", Pictures.Goal, OpenDailyGoal, row: 0),
            missionButton = SideButton("Mission", Pictures.Butterfly, OpenMission, row: 1),
            new Tutorial0(),
            dailyButtonTutorialPanel = new Node
            {
                Name = "DailyIntroduction",
                Inset = 0,
                Layer = Layers.Tutorial,
                Active = false,
                Children =
                [
                    new Scrim { Opacity = Scrim.Normal },
                    new Callout
                    {
                        Size = new(Panel.StandardWidth, 250),
                        FromBottom = PlayLine + 30,
                        Children = [new Caption(Style.Body, Texts.DailyButtonIntroduction) { Sides = 48, Top = 16, Bottom = 16 }],
                    },
                    new Image(Pictures.Arrow) { Size = new(130), FromBottom = DailyLine, X = -400 },
                ],
            });

        // This has to follow Add, whose argument list assigns leaderBoardButton. As a child of
        // that button the star grows with the bottom row, but its own scale must also be raised
        // from 0 before it shows.
        leaderBoardButton.Add(leaderBoardStar = new Image(Pictures.Sparkle) { Size = new(80), Anchor = new(0.8f), Scale = 0 });
    }

    public PillButton playButton { get; }

    public DailyButton dailyPuzzleButton { get; }

    public RoundButton leaderBoardButton { get; }

    public Node leaderBoardStar { get; }

    public RoundButton dailySpin { get; }

    /// <summary>The main screen's coin counter.</summary>
    public CoinCounter storebutton => Header.instance.menuCoins;

    /// <summary>At scale 0 until there is a goal.</summary>
    public RoundButton dailyGoalButton { get; }

    /// <summary>At scale 0 until there is a mission.</summary>
    public RoundButton missionButton { get; }

    /// <summary>How far below the top the middle of a side button of this row is.</summary>
    public static float SideRow(int row) => FirstSideRow + row * SideRowPitch;

    static Image Sparkle(float x, float y, float size) => new(Pictures.Sparkle) { Position = new(x, y), Size = new(size) };

    /// <summary>
    /// Sets no scale of 0 itself, since the row that holds the shortcuts starts there and Entrance
    /// scales the row as a whole.
    /// </summary>
    static RoundButton Shortcut(string name, Picture picture, Action onTap) => new(picture, onTap, ShortcutSize) { Name = name };

    /// <summary>
    /// Mirrors the header's SideColumnX to the other side. The button stays at scale 0 until a
    /// handler set up by MissionButtonsActive grows it, which happens only outside a tutorial.
    /// </summary>
    static RoundButton SideButton(string name, Picture picture, Action onTap, int row) =>
        new(picture, onTap) { Name = name, FromTop = SideRow(row), X = -Header.SideColumnX, Scale = 0 };
}
