using System.Numerics;

namespace Lexmoor.Game;

/// <summary>A square button for one puzzle: its number, and its letters, a tick or a lock.</summary>
public abstract class PuzzleTile : PressableCard
{
    readonly Box face;

    protected PuzzleTile(float side) : base(new Box { Radius = side * 0.16f, Lip = 8 }, onTap: null)
    {
        Size = new(side);
        face = (Box)Face;
        face.Add(
            letterHolder = new LetterCircle { Size = new(side * 0.84f) },
            lockImage = new Image(Glyphs.Lock) { Inset = side * 0.28f },
            checkImage = new CheckBadge(),
            new Box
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

    public Node checkImage { get; }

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
            _ => Palette.Ink,
        };
        letterHolder.Show(letters);
        lockImage.Active = standing == Standing.Locked;
        Interactable = puzzleText.Parent!.Active = standing != Standing.Locked;
        checkImage.Active = standing == Standing.Solved;
        (checkImage.Anchor, checkImage.Scale) = letters.Length > 0 ? (new Vector2(0.94f, 0.06f), 1) : (new(0.5f), 2);
    }
}
