/*
 * Builds the widgets of the older puzzle-complete screen and resets them for a showing. The
 * constructor assembles the badge, panel, buttons, confetti and star holder once. ResetWidgets
 * then hides the animated parts through scale and opacity, and the coroutines of the class bring
 * them in again. The same badge serves both modes: a calendar sheet with the date for a daily
 * puzzle, and a trophy for the others.
 */
namespace Lexmoor.Game;

public sealed partial class PuzzleCompleteScreen
{
    /// <summary>
    /// The distance between the centres of neighbouring stars, which leaves 10 between stars 140
    /// wide.
    /// </summary>
    const float StarPitch = 150;
    const int ShakeSpeed = 16;

    readonly Panel panel;
    readonly Node badge, date, starHolder;
    readonly Image levelLogo, levelLogoBack;
    readonly Caption monthText, dayText, puzzleCompletedText, levelCompletedText;
    readonly PillButton btn_nextLevel, btn_mainMenu;
    readonly Confetti gravParticles;

    public PuzzleCompleteScreen()
    {
        (Inset, Active, BlocksInput) = (0, false, true);
        // The badge holds its picture twice: a faint whole copy, and over it one that fills from
        // the bottom, so the part still to be earned shows through faintly.
        badge = new Node
        {
            FromTop = 350,
            Size = new(400),
            Children =
            [
                new Box { Inset = 20, Radius = Box.Round, Color = Palette.Glow },
                levelLogoBack = new Image { Inset = 80, Opacity = 0.4f },
                levelLogo = new Image { Inset = 80, FillMethod = FillMethod.FromBottom },
                date = new Node
                {
                    Children =
                    [
                        dayText = new Caption(Style.Display.Sized(120)) { Size = new(260, 140), Y = -10 },
                        monthText = new Caption(Style.Tag.Sized(40)) { Size = new(270, 56), Y = -104 },
                    ],
                },
            ],
        };
        panel = new Panel(title: null, onClose: null)
        {
            Height = 1000,
            Y = 40,
            Children =
            [
                badge,
                puzzleCompletedText = new Caption(Style.Title.Wrapping) { FromTop = 700, Size = new(760, 170) },
                levelCompletedText = new Caption(Style.Heading.Wrapping) { FromTop = 880, Size = new(760, 140) },
                btn_nextLevel = WayOut("Next", () => Run(NextPuzzle())),
                btn_mainMenu = WayOut("Home", BackToMainMenu),
            ],
        };
        // The same ribbon and button as the end screen's, and the confetti falls behind the words.
        (panel.Ribbon.Size, gzText.FontSize) = (new(720, 140), 68);
        // The star holder is a sibling of the panel, so the panel's shake does not move the stars.
        Add(gravParticles = new Confetti(), panel, starHolder = new Node { Y = 700 });
    }

    Caption gzText => panel.Title;

    /// <summary>
    /// Both buttons get the same place. That works because they start at scale 0 and Flourish
    /// brings up just one of them.
    /// </summary>
    static PillButton WayOut(string name, Action onTap) =>
        new(Texts.Continue, Palette.Green, onTap) { Name = name, FromBottom = -150, Size = new(600, 160), FontSize = 62 };

    /// <summary>
    /// Run before the animations of a showing. The panel stays inactive until the board has been
    /// cleared, and btn_nextLevel is made tappable again because NextPuzzle switches it off.
    /// </summary>
    void ResetWidgets()
    {
        (Active, panel.Active, btn_nextLevel.Interactable) = (true, false, true);
        (badge.Scale, badge.Opacity, date.Active) = (1, 0, IsDaily);
        foreach (var node in (Node[])[panel.Ribbon, puzzleCompletedText, levelCompletedText, btn_nextLevel, btn_mainMenu])
            node.Scale = 0;
        // Both copies need the same picture, or the fill would not line up with the faint one
        // beneath it.
        levelLogo.Picture = levelLogoBack.Picture = IsDaily ? Pictures.CalendarBlank : Pictures.Trophy;
        if (IsDaily)
            TranslateScript.instance.DailyPuzzleCompleteText(monthText, dayText);
    }
}
