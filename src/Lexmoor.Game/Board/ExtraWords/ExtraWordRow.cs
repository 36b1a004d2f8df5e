namespace Lexmoor.Game;

/// <summary>An extra word in the window's list: a check box over what the player has seen of it.</summary>
public sealed class ExtraWordRow : Card
{
    /// <summary>Keeps the dashes far enough apart to be counted.</summary>
    const float DashGap = 4;

    readonly Box checkboxImage;
    readonly Image tick = new(Glyphs.Check) { Inset = 4 };
    readonly Caption wordText;

    public ExtraWordRow(ExtraWord word, Vector2 size)
    {
        (Word, Size, Radius) = (word, size, 24);
        // A small cell keeps its mark in a corner, so that the word can take the whole of it.
        var box = MathF.Round(MathF.Min(size.Y * 0.3f, 48));
        var style = Style.Heading.Sized(MathF.Round(MathF.Min(size.Y * 0.42f, 52)));
        Add(
            checkboxImage = new Box
            {
                Size = new(box),
                FromTop = box / 2 - 6,
                FromRight = box / 2 - 6,
                Radius = Round,
                Children = [tick],
            },
            wordText = new Caption(style) { Sides = 8, Top = 4, Bottom = 4 });
    }

    public ExtraWord Word { get; }

    protected override void OnCreate()
    {
        Word.Changed += Redraw;
        Redraw();
    }

    protected override void OnDestroy() => Word.Changed -= Redraw;

    void Redraw()
    {
        var found = Word.IsGuessed;
        (tick.Active, checkboxImage.Active, checkboxImage.Color) = (found, found, Palette.Green);
        (Color, wordText.Color) = found ? (Palette.Glow, Palette.Ink) : (Palette.Card, Palette.FaintInk);
        wordText.Format = wordText.Format with { LetterSpacing = found ? 0 : DashGap };
        wordText.Text = Word.ShownText;
        TranslateScript.instance.ExtraWordText(wordText);
    }
}
