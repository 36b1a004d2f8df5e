/*
 * Shows how many keys have been collected towards the chest, and offers either the play button or
 * a note to come back tomorrow. The constructor lays out the panel once and leaves the screen
 * inactive; OnEnable then fills in the date, the keys and the choice between note and button at
 * each showing. Play hands over to GameManager.StartDaily.
 */
namespace Lexmoor.Game;

/// <summary>The chest and the keys collected towards it, with the way back into today's puzzle while it is unsolved.</summary>
public sealed class DailyPuzzleProgressScene : Node
{
    const float GrowTime = 0.5f;

    readonly CalendarLeaf today;
    /// <summary>
    /// The note shares its place at the bottom with dailyPlayButton, so just one of the two may be
    /// active.
    /// </summary>
    readonly Node chestObject, solvedNote;
    readonly Caption progressBarText;
    readonly PillButton dailyPlayButton;

    public DailyPuzzleProgressScene()
    {
        (Inset, Active) = (0, false);
        Add(new Panel(Texts.DailyPuzzle, onClose: null)
        {
            Height = 1380,
            Y = -30,
            Children =
            [
                today = new CalendarLeaf(zoom: 2) { Top = 116, Color = Palette.Card },
                chestObject = new Medallion(Pictures.ChestClosed, diameter: 440) { Top = 376, Scale = 0 },
                progressBar = new ProgressBar
                {
                    Size = new(540, 76),
                    X = 60,
                    Top = 866,
                    FillColor = Palette.Gold,
                    Children =
                    [
                        new Image(Pictures.Key) { Size = new(110), FromLeft = -76 },
                        progressBarText = new Caption(Style.Heading) { Inset = 0 },
                    ],
                },
                new Caption(Style.Body.Sized(40), Texts.ChestExplanation) { Sides = 70, Top = 980, Height = 160 },
                solvedNote = new Caption(Style.Heading.Wrapping, Texts.ComeBackTomorrow)
                {
                    Sides = 70,
                    Bottom = 70,
                    Height = 132,
                    Color = Palette.Green,
                },
                dailyPlayButton = new PillButton(Texts.Play, Palette.Green, Play) { Name = "PlayDaily", Bottom = 70 },
            ],
        });
    }

    public ProgressBar progressBar { get; }

    protected override void OnEnable()
    {
        var keys = Prefs.GetInt(PrefKeys.KeyProgressNumber);
        (today.Month.Key, today.Day.Text) = (Months.KeyOf(Clock.Today.Month), Localization.Shaped(Clock.Today.ToText("dd")));
        // The cast keeps the fraction: dividing the integers would give 0 until the keys reached
        // KeysNeeded.
        progressBar.FillAmount = (float)keys / Chest.KeysNeeded;
        progressBarText.Text = $"{keys.ToText()}/{Chest.KeysNeeded.ToText()}";
        // This asks about the selected date, while the leaf above shows Clock.Today. They agree
        // after StartDaily, which selects today before it leads here.
        solvedNote.Active = GameManager.instance.IsSelectedDaySolved;
        dailyPlayButton.Active = !solvedNote.Active;
        // Back to nothing first, or a second visit would find the chest already at full size and
        // show no growth.
        chestObject.Scale = 0;
        chestObject.ScaleTo(1, GrowTime, Ease.OutBack);
    }

    void Play() => GameManager.instance.StartDaily(dailyPlayButton);
}
