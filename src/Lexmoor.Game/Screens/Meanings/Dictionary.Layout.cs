/*
 * Builds the meanings window once and fits its height to the page on show. The scroller, the
 * loading caption and the no-meaning caption share one card, and ShowPage decides which of the
 * captions is visible. It then passes the page's text to FitCard, so the window is resized at
 * every turn of a page and when a late answer arrives.
 */
namespace Lexmoor.Game;

public sealed partial class Dictionary
{
    /// <summary>
    /// Half of CardBottom, which centres the arrows and page number in the strip below the card.
    /// </summary>
    const float PagingLine = 100;

    // The meanings' card grows with its text, from a few lines up to where it scrolls.
    const float CardTop = 240, CardBottom = 200, CardSides = 50, TextInset = 36, ShortestCard = 200, TallestCard = 560;

    readonly Caption wordText, tabText, noMeaningText, pageText, loader;
    readonly ScrollList scroller;
    readonly RoundButton previousButton, nextButton;

    public Dictionary()
    {
        instance = this;
        tabText = new Caption(Style.Body.Sized(50)) { Align = TextAlign.Start, MayBeCut = true };
        Window = new Panel(Texts.MeaningsTitle, HidePanel)
        {
            Height = CardTop + ShortestCard + CardBottom,
            Children =
            [
                wordText = new Caption(Style.Display.Sized(84)) { Sides = 80, Top = 100, Height = 120, Color = Palette.Amber },
                new Card
                {
                    Sides = CardSides,
                    Top = CardTop,
                    Bottom = CardBottom,
                    Children =
                    [
                        scroller = new ScrollList(tabText) { Inset = TextInset },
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

    /// <summary>
    /// Text 300 high gives a card of 300 + 72 = 372 and a window of 812; text 600 high is held at
    /// 560, and the rest scrolls.
    /// </summary>
    void FitCard(string meanings)
    {
        // Must match the insets set in the constructor, or the text would be measured with other
        // line breaks than it is shown with.
        var width = Window.Width - 2 * (CardSides + TextInset);
        var text = meanings == "" ? 0 : TextLayout.Measure(meanings, tabText.Format, new(width, float.PositiveInfinity)).Y;
        Window.Height = CardTop + Math.Clamp(text + 2 * TextInset, ShortestCard, TallestCard) + CardBottom;
    }

    static RoundButton PagingButton(string name, Picture glyph, Action onTap, float x) =>
        new(glyph, onTap, diameter: 120) { Name = name, Fill = Palette.Blue, FromBottom = PagingLine, X = x };
}
