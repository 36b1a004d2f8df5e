namespace Lexmoor.Game;

public sealed partial class Dictionary
{
    const float PagingLine = 100;

    readonly Caption wordText, tabText, noMeaningText, pageText, loader;
    readonly ScrollList scroller;
    readonly RoundButton previousButton, nextButton;

    public Dictionary()
    {
        instance = this;
        tabText = new Caption(Style.Body.Sized(50)) { Align = TextAlign.Start, MayBeCut = true };
        Window = new Panel(Texts.MeaningsTitle, HidePanel)
        {
            Height = 860,
            Children =
            [
                wordText = new Caption(Style.Display.Sized(84)) { Sides = 80, Top = 100, Height = 120, Color = Palette.Amber },
                new Card
                {
                    Sides = 50,
                    Top = 240,
                    Bottom = 200,
                    Children =
                    [
                        scroller = new ScrollList(tabText) { Inset = 36 },
                        loader = new Caption(Style.Heading, Texts.Loading) { Inset = 60, Color = Palette.FaintInk },
                        noMeaningText = new Caption(Style.Body, Texts.NoMeaning) { Inset = 60, Color = Palette.FaintInk },
                    ],
                },
                previousButton = PagingButton("PreviousWord", Glyphs.Back, ClickedPrevious, x: -260),
                pageText = new Caption(Style.Heading) { FromBottom = PagingLine, Size = new(300, 80) },
                nextButton = PagingButton("NextWord", Glyphs.Forward, ClickedNext, x: 260),
            ],
        };
    }

    static RoundButton PagingButton(string name, Picture glyph, Action onTap, float x) =>
        new(glyph, onTap, diameter: 120) { Name = name, Fill = Palette.Blue, FromBottom = PagingLine, X = x };
}
