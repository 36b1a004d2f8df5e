namespace Lexmoor.Game;

/// <summary>A square button for one puzzle: its number, and its letters, a tick or a lock.</summary>
public abstract class PuzzleTile : PressableCard
{
    readonly Box face;
    readonly Node number, largeCheck, cornerCheck;

    protected PuzzleTile(float side) : base(new Box { Lip = 8 }, onTap: null)
    {
        Size = new(side);
        face = (Box)Face;
        face.Add(
            letterHolder = new LetterCircle { Size = new(side * 0.84f) },
            lockImage = new Image(Glyphs.Lock) { Inset = side * 0.28f, Color = Palette.FaintInk },
            largeCheck = new Box
            {
                Size = new(side * 0.84f),
                Radius = Box.Round,
                Color = Palette.Paper,
                Children = [new Image(Glyphs.Check) { Inset = side * 0.2f, Color = BlockColors.Solved }],
            },
            cornerCheck = new CheckBadge { Anchor = new(0.94f, 0.06f) },
            number = new Box
            {
                Size = new(60),
                Anchor = new(0.06f, 0.94f),
                Radius = Box.Round,
                Color = Palette.Ink,
                Children = [puzzleText = new Caption(Style.Tag.Light) { Inset = 4 }],
            });
    }

    public int puzzleNo { get; protected set; }

    public Standing Standing { get; private set; }

    public LetterCircle letterHolder { get; }

    public Node lockImage { get; }

    public Caption puzzleText { get; }

    /// <param name="standing">Gives the colour and the marks. A locked tile cannot be pressed.</param>
    /// <param name="letters">Empty to show the mark alone.</param>
    protected void Dress(Standing standing, string letters)
    {
        Standing = standing;
        face.Color = standing switch
        {
            Standing.Solved => BlockColors.Solved,
            Standing.Current => BlockColors.Current,
            _ => Palette.PaperEdge,
        };
        face.Radius = Width * GameManager.instance.Skin.PuzzleCorner;
        letterHolder.Show(letters);
        lockImage.Active = standing == Standing.Locked;
        Interactable = number.Active = standing != Standing.Locked;

        // Every solved tile is drawn one way: green, a paper disc, and the corner badge. A tile shown without its
        // letters carries a tick on the disc instead.
        var solved = standing == Standing.Solved;
        largeCheck.Active = solved && !letterHolder.Active;
        cornerCheck.Active = solved;
    }
}
