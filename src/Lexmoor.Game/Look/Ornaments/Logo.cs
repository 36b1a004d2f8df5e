namespace Lexmoor.Game;

/// <summary>The game's name on letter tiles, in two words that can be animated apart.</summary>
public sealed class Logo : Row
{
    const float Side = 128;
    const float Gap = 7;

    static readonly (float Angle, float Lift)[] Wobble = [(4, 6), (-3, -14), (3, 8), (-4, -12), (3, 10), (-3, -14), (4, 8)];

    public Logo()
    {
        Spacing = Gap;
        Add(FirstWord = Word("LEX", 0, Palette.Amber, Color.White), SecondWord = Word("MOOR", 3, Palette.Paper, Palette.Ink));
    }

    public Node FirstWord { get; }

    public Node SecondWord { get; }

    static Row Word(string letters, int offset, Color tile, Color ink) => new()
    {
        Spacing = Gap,
        Children =
        [
            .. letters.Select((letter, i) => new Box
            {
                Size = new(Side),
                Radius = Side * 0.16f,
                Color = tile,
                Lip = 7,
                LipColor = Palette.Shadow,
                Rotation = Wobble[offset + i].Angle,
                Y = Wobble[offset + i].Lift,
                Children = [new Caption(Style.Display.Sized(84), letter.ToString()) { Inset = 0, Color = ink }],
            }),
        ],
    };
}
