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
        var box = MathF.Round(size.Y * 0.3f);
        var style = Style.Heading.Sized(MathF.Round(size.Y * 0.31f));
        Add(
            checkboxImage = new Box { Size = new(box), Top = size.Y * 0.13f, Radius = Round, Children = [tick] },
            wordText = new Caption(style) { Sides = 4, Top = size.Y * 0.44f, Bottom = size.Y * 0.04f });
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
        (tick.Active, checkboxImage.Color) = (found, found ? Palette.Green : Palette.PaperEdge);
        (Color, wordText.Color) = found ? (Palette.Glow, Palette.Ink) : (Palette.Card, Palette.FaintInk);
        wordText.Format = wordText.Format with { LetterSpacing = found ? 0 : DashGap };
        wordText.Text = Word.ShownText;
        TranslateScript.instance.ExtraWordText(wordText);
    }
}
