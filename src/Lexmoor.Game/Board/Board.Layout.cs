/*
 * Builds the board's lasting node tree once, in the constructor, and exposes the nodes that the
 * rest of the board fills, moves and scales. Cells go into blankWordPanel and letters into
 * letterPanel; ClearBoard empties these two for the next puzzle, while the nodes around them stay.
 * The disc and letterPanel are siblings of equal size and place, so a change to one must be made
 * to the other, as ScaleWheel does. The tools hang from the sides of bottomButtons, so
 * SlideButtons moves them together by changing its Sides.
 */
namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>
    /// Both the disc and letterPanel take their size from it, 680 on a side, so letters laid out by
    /// this radius stay within the disc.
    /// </summary>
    public const float WheelRadius = 340;

    const float HeaderLine = 96;
    const float TitleOffset = -30;
    const float WheelLine = 455;
    /// <summary>
    /// The grid's area ends 936 above the bottom, so this line runs 72 below it, in the gap between
    /// grid and wheel.
    /// </summary>
    const float TypedWordLine = 864;
    const float UpperToolLine = 648;
    const float LowerToolLine = 216;
    /// <summary>
    /// Halfway between the other two lines: (648 + 216) / 2 = 432. It follows if either of them is
    /// moved.
    /// </summary>
    const float MiddleToolLine = (UpperToolLine + LowerToolLine) / 2;
    /// <summary>
    /// Counted from the sides of bottomButtons, not of the screen. While the buttons are put away
    /// on a screen of the reference width, Sides is -220, which puts them at 100 - 220 = -120, out
    /// of sight.
    /// </summary>
    const float ToolColumn = 100;

    /// <summary>
    /// Shares its line with the typed word. ClearBoard hides it, so that a pop-up from one puzzle
    /// does not stay over the next.
    /// </summary>
    readonly ComboPopUp foundWordPopUp;

    /// <summary>
    /// Needs Header.instance and RemoteConfigManage to be ready. The board stays inactive and empty
    /// until it is shown and a puzzle is opened.
    /// </summary>
    public Board()
    {
        // Set first, so that whatever the children's constructors call can find the board. Its
        // node properties are still null at that point.
        instance = this;
        (Inset, BlocksInput, Active) = (0, true, false);
        // The nodes are assigned to their get-only properties while the arguments are evaluated,
        // from top to bottom, so a node can use only those above it. The button actions are
        // lambdas or methods that run on a click, when the whole tree exists.
        Add(
            keyProgress = new KeyProgress { FromTop = HeaderLine, X = TitleOffset, Scale = 0 },
            blankWordPanelOut = new Node
            {
                Sides = 28,
                Top = 186,
                Bottom = 936,
                Children = [blankWordPanel = new Node { Name = "Grid", Inset = 0 }],
            },
            letterCirleObject = new Box
            {
                Size = new(2 * WheelRadius),
                FromBottom = WheelLine,
                Radius = Box.Round,
                Color = Palette.ThinPaper,
                Children =
                [
                    shuffleButton = new RoundButton(Glyphs.Shuffle, StartShufflingLetters, RoundButton.SmallDiameter)
                    {
                        Name = "Shuffle",
                        Fill = Palette.Muted,
                    },
                ],
            },
            curvedLineRenderer = new CurvedLineRenderer(),
            letterPanel = new Node { Name = "Wheel", Size = new(2 * WheelRadius), FromBottom = WheelLine },
            typingLineBackground = new Line { Name = "TypedWord", FromBottom = TypedWordLine, Active = false },
            bottomButtons = new Node
            {
                Inset = 0,
                Children =
                [
                    boosterTouchButton = new HintButton(
                        Pictures.Target, GameManager.hintValueClick, () => HintLetter(TouchBooster))
                    {
                        Name = "Dart",
                        FromRight = ToolColumn,
                        FromBottom = LowerToolLine,
                    },
                    letterHintButton = new HintButton(Pictures.Bulb, GameManager.hintValue, () => HintLetter(LetterHint))
                    {
                        Name = "Hint",
                        FromRight = ToolColumn,
                        FromBottom = UpperToolLine,
                        FadesWhenUnavailable = false,
                    },
                    videoButton = new RoundButton(Pictures.Gift, () => RewardedGiftPopUp.instance.ShowRewardedGiftPopUp())
                    {
                        Name = "Gift",
                        FromLeft = ToolColumn,
                        FromBottom = MiddleToolLine,
                        Active = false,
                    },
                    extraWordsButton = new ExtraWordsButton(ExtraWordsButtonClicked)
                    {
                        Name = "ExtraWords",
                        FromLeft = ToolColumn,
                        FromBottom = LowerToolLine,
                    },
                    boosterFireworksButton = new HintButton(
                        Pictures.Rocket, GameManager.hintValueRandom3, () => HintLetter(FireworksBooster))
                    {
                        Name = "Fireworks",
                        FromLeft = ToolColumn,
                        FromBottom = UpperToolLine,
                    },
                ],
            },
            foundWordPopUp = new ComboPopUp { FromBottom = TypedWordLine },
            butterFlyBar = new MissionBar { X = Header.SideColumnX, FromBottom = MiddleToolLine },
            letterAnimation = new Node { Layer = Layers.BoardEffects });
        // Holds only until the first puzzle is opened, since PrepareSurroundings turns this button
        // off each time.
        Header.instance.dictionaryButton.Active = RemoteConfigManage.dictionaryButtonActive;
    }

    /// <summary>While the dart is locked, the bulb takes its corner of the wheel, so that no corner stands empty.</summary>
    void SettleTools() => letterHintButton.FromBottom = boosterTouchButton.Active ? UpperToolLine : LowerToolLine;

    /// <summary>The header's pill behind the title.</summary>
    public Node puzzleTextImage => puzzleText.Parent!;

    /// <summary>
    /// Belongs to the header and not to the board's tree, so the entrance and exit have to scale
    /// its pill separately.
    /// </summary>
    public Caption puzzleText => Header.instance.gamePuzzleText;

    /// <summary>Takes the title's place on a daily puzzle.</summary>
    public KeyProgress keyProgress { get; }

    /// <summary>The area that is set aside for the grid.</summary>
    public Node blankWordPanelOut { get; }

    /// <summary>Holds the cells, centred.</summary>
    public Node blankWordPanel { get; }

    /// <summary>The wheel's disc.</summary>
    public Node letterCirleObject { get; }

    /// <summary>
    /// A child of the disc and not of bottomButtons, so it goes with the wheel and SlideButtons
    /// leaves it alone.
    /// </summary>
    public RoundButton shuffleButton { get; }

    public CurvedLineRenderer curvedLineRenderer { get; }

    /// <summary>Holds the wheel's letters.</summary>
    public Node letterPanel { get; }

    /// <summary>Shows the word being swiped.</summary>
    public Line typingLineBackground { get; }

    /// <summary>
    /// Its line starts inactive, so setting the text alone shows nothing until typingLineBackground
    /// is active.
    /// </summary>
    public Caption userWordText => typingLineBackground.Label;

    /// <summary>Holds the buttons around the wheel.</summary>
    public Node bottomButtons { get; }

    /// <summary>
    /// Its height is not fixed: SettleTools moves it between the upper and the lower line,
    /// depending on the dart.
    /// </summary>
    public HintButton letterHintButton { get; }

    /// <summary>
    /// Its Active flag also decides where the bulb stands, so SettleTools has to run after a change
    /// to it.
    /// </summary>
    public HintButton boosterTouchButton { get; }

    public HintButton boosterFireworksButton { get; }

    /// <summary>Offers a gift for a video.</summary>
    public RoundButton videoButton { get; }

    public ExtraWordsButton extraWordsButton { get; }

    /// <summary>
    /// On the same line as the gift button, but outside bottomButtons, so it does not slide with
    /// the tools.
    /// </summary>
    public MissionBar butterFlyBar { get; }

    /// <summary>Holds the letters on their way to the grid.</summary>
    public Node letterAnimation { get; }
}
