namespace Lexmoor.Game;

/// <summary>A rounded square with a letter: the look of a cell, and of a letter on its way to one.</summary>
public sealed class LetterTile : Box
{
    const float CornerShare = 0.16f;
    const float ShadowDepth = 5;
    /// <summary>The letter is at most this many times smaller than the cell, and shrinks to fit it.</summary>
    public const float LetterDivisor = 1.2f;
    const float MarginShare = 0.12f;

    /// <summary>It is this much smaller than its cell, so that its shadow stays clear of the cell below.</summary>
    const float Clearance = 4;

    public LetterTile(string letter, float side)
    {
        (Size, Radius, Color) = (new(side - Clearance), side * CornerShare, Palette.ThinPaper);
        (Lip, LipColor) = (ShadowDepth, Palette.Shadow);
        (RimWidth, RimColor) = (3, Palette.Ink.WithAlpha(0.3f));
        Add(Label = new Caption(Style.Display.Sized(side / LetterDivisor), letter)
        {
            Sides = side * MarginShare,
            Top = 0,
            Bottom = 0,
        });
    }

    public Caption Label { get; }

    /// <summary>
    /// Leaves a word as one of its letters, a bare letter of the word's colour, and has the look of a found letter by the end
    /// of <paramref name="seconds"/>.
    /// </summary>
    public void TakeOff(Color letter, Color found, float seconds)
    {
        (Color, RimWidth, Lip, Label.Color, Opacity) = (found.WithAlpha(0), 0, 0, letter, 1);
        this.ColorTo(found, seconds);
        Label.ColorTo(Color.White, seconds);
        this.Animate(0, ShadowDepth, seconds, depth => Lip = depth);
    }

    /// <summary>Gives it the look of a found letter.</summary>
    public void Fill(Color color) => (Color, RimWidth, Label.Color) = (color, 0, Color.White);
}
