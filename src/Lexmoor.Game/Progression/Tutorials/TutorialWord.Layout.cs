/*
 * Builds the lesson's window: two full-size pages laid over each other in one panel, of which
 * TurnTo keeps one active. The tips column is left empty here, because Show refills it through Tip
 * at each opening, so that its text follows the current language. The page buttons go through
 * OnClick, while the panel's close button and the play button both end the lesson through
 * HideTutorial.
 */
namespace Lexmoor.Game;

public sealed partial class TutorialWord
{
    const float TipPicture = 160;
    const float ButtonGap = 70;

    readonly Node swipePage, helpPage;
    readonly DemoWheel demo = new() { Top = 228 };
    readonly Column tips = new() { Top = 240, Spacing = 28 };
    /// <summary>
    /// The setter of secondPageisRead switches this button's Interactable, so it stays dead until
    /// the demonstration has run. OnClick checks the same flag.
    /// </summary>
    readonly PillButton nextButton;

    public TutorialWord()
    {
        instance = this;
        swipePage = new Node
        {
            Inset = 0,
            Children =
            [
                Headline(Texts.TutorialSwipeHeader),
                demo,
                Leaf(x: -352, tilt: 70),
                Leaf(x: 352, tilt: 0),
                new Caption(Style.Body.Sized(42), Texts.TutorialSwipe) { Sides = 70, Top = 940, Height = 170 },
                nextButton = new PillButton(Texts.Continue, Palette.Green, () => OnClick(SwipePage))
                {
                    Name = "NextPage",
                    Bottom = ButtonGap,
                },
            ],
        };
        helpPage = new Node
        {
            Inset = 0,
            Children =
            [
                Headline(Texts.TutorialHelpHeader),
                tips,
                new RoundButton(Glyphs.Back, () => OnClick(HelpPage))
                {
                    Name = "PreviousPage",
                    Fill = Palette.Blue,
                    Left = 80,
                    Bottom = ButtonGap - 6,
                },
                new PillButton(Texts.TutorialPlay, Palette.Green, HideTutorial)
                {
                    Name = "LetsPlay",
                    Right = 80,
                    Bottom = ButtonGap,
                },
            ],
        };
        Window = new Panel(Texts.TutorialTitle, HideTutorial) { Height = 1340, Children = [swipePage, helpPage] };
    }

    static Caption Headline(TextKey text) => new(Style.Title.Sized(56), text) { Sides = 60, Top = 112, Height = 84 };

    static Image Leaf(float x, float tilt) =>
        new(Pictures.Leaf) { Size = new(64), X = x, FromTop = 290, Rotation = tilt, Components = [new LeafObject()] };

    static Row Tip(Node picture, TextKey sentence)
    {
        var text = new TutorialText(size: 42) { Size = new(510, 230), Align = TextAlign.Start };
        text.Say(sentence);
        // The direction is read once, as the row is built. A row kept across a change of language
        // would keep its old direction, which is why the rows are destroyed and built anew.
        return new Row
        {
            Padding = new(36, 12),
            Spacing = 34,
            RightToLeft = Localization.IsArabic,
            Children = [new Card { Inset = 0 }, picture, text],
        };
    }
}
