/*
 * Builds the completion screen's widgets once and holds the small animations that its passes
 * share. The level and the daily pass use the same sheet, each popping in its own parts, which lie
 * in the same places. Before each pass ResetWidgets takes the parts back to hidden, and the stages
 * then scale them up one by one. OweAward must have run before that, because the sheet's final
 * height depends on whether an award is owed.
 */
namespace Lexmoor.Game;

public sealed partial class LevelCompleteScreen
{
    const float SheetHeight = 850;
    /// <summary>
    /// The award's card is placed at 886 from the top, beyond the sheet's usual 850, so showing it
    /// needs the sheet at 850 + 130 = 980.
    /// </summary>
    const float AwardHeight = 130;

    /// <summary>The sheet's height while it holds only the ribbon and the disc, before the lines below them come.</summary>
    const float FoldedHeight = 560;

    const float UnfoldTime = 0.5f;

    readonly Wallpaper background;
    readonly Node results, brilliance, award;
    readonly Sunburst rays;
    readonly Image hand;
    readonly Panel sheet;
    readonly LevelCircle circle;
    readonly AwardBar progress;
    readonly KeyBar dailyProgress;
    readonly Chest chestObject;
    readonly Caption brilliancePointText, awardCoinText;
    readonly PillButton bonusGiftButton, nextDailyButton;
    readonly ParticleEmitter nextButtonParticle;
    readonly RoundButton homeButton;
    readonly ThemeReveal themeScene;
    readonly MissionResults missionPanel;
    readonly Confetti confetti;

    /// <summary>The sheet's height once all its lines have come.</summary>
    float unfoldedHeight = SheetHeight;

    public LevelCompleteScreen()
    {
        instance = this;
        (Inset, Active, BlocksInput) = (0, false, true);
        // The pivot lies on the upper edge, so the ribbon stays in place while the sheet grows
        // downwards. The disc and the chest share one position, and so do the two bars, so a pass
        // must pop in only its own pair.
        sheet = new Panel(title: null, onClose: null)
        {
            Height = SheetHeight,
            Pivot = new(0.5f, 1),
            Y = 590,
            Children =
            [
                brilliance = new Node
                {
                    FromTop = 324,
                    Children =
                    [
                        circle = new LevelCircle(GameManager.PuzzlesPerLevel),
                        new Image(Pictures.Star) { Size = new(170), Y = 44 },
                        brilliancePointText = new Caption(Style.Title.Sized(72)) { Size = new(220, 90), Y = -82 },
                    ],
                },
                chestObject = new Chest { FromTop = 324 },
                completedLevelText = new Caption(Style.Title.Sized(52)) { FromTop = 594, Size = new(780, 80) },
                progress = new AwardBar { FromTop = 730 },
                dailyProgress = new KeyBar { FromTop = 730 },
                award = new Card
                {
                    FromTop = SheetHeight + 36,
                    Size = new(780, 104),
                    Color = Palette.Glow,
                    Radius = Box.Round,
                    Children = [awardCoinText = new Caption(Style.Heading) { Sides = 40, Top = 0, Bottom = 0 }],
                },
            ],
        };
        (sheet.Ribbon.Size, gzText.FontSize) = (new(720, 140), 68);
        // These fade out as one when a landscape is revealed or the last puzzle is done. What must
        // stay visible then, such as the reveal itself, is added beside this node and not inside
        // it.
        results = new Node
        {
            Inset = 0,
            Children =
            [
                rays = new Sunburst { Size = new(900), Y = 570 },
                sheet,
                nextButtonParticle = new ParticleEmitter(Glitter.Style) { Y = -530, Size = new(600, 150) },
                nextLevelButton = MainButton("Next", OnNextTapped),
                nextDailyButton = MainButton("Continue", LeaveForMainMenu),
                bonusGiftButton = new PillButton("", Palette.Blue, ClickedBonusRewardButton)
                {
                    Name = "Bonus",
                    Y = -720,
                    Size = new(600, 124),
                    FontSize = 44,
                    Icon = Glyphs.Video,
                },
                hand = new Image(Pictures.Hand)
                {
                    Name = "Hand",
                    Size = new(180),
                    Pivot = new(0.4f, 0.93f),
                    Position = new(270, -545),
                    Rotation = 25,
                },
            ],
        };
        // This label is set once by its key, while the text of nextLevelButton is written anew
        // during each level pass.
        nextDailyButton.Label.Key = Texts.Continue;
        Add(
            background = new Wallpaper(),
            results,
            homeButton = new RoundButton(Glyphs.Home, LeaveForMainMenu, RoundButton.SmallDiameter)
            {
                Name = "Home",
                FromTop = Header.CentreLine,
                FromLeft = Header.FirstSlot,
            },
            storeButton = new CoinCounter("GAME") { FromTop = Header.CentreLine, Right = Header.Margin },
            missionPanel = new MissionResults(),
            themeScene = new ThemeReveal(ContinueLevelComplete),
            confetti = new Confetti());
    }

    /// <summary>The congratulation.</summary>
    public Caption gzText => sheet.Title;

    public Caption completedLevelText { get; }

    public PillButton nextLevelButton { get; }

    /// <summary>The screen's own coin counter.</summary>
    public CoinCounter storeButton { get; }

    /// <summary>
    /// Both main buttons get the same place and size, so only one of them may be popped in during a
    /// pass.
    /// </summary>
    static PillButton MainButton(string name, Action onTap) =>
        new("", Palette.Green, onTap) { Name = name, Y = -530, Size = new(600, 160), FontSize = 62 };

    /// <summary>
    /// Grows from whatever scale the node has, so it shows an entrance only after ResetWidgets has
    /// set that to 0.
    /// </summary>
    static Tween PopIn(Node node) => node.ScaleTo(1, 0.5f, Ease.OutBack);

    static void PlayPop() => Sfx.instance.levelCompletePop();

    /// <summary>
    /// The click sound belongs to the button press. The popup after the last puzzle calls
    /// ClickForMainMenu directly and so leaves without it.
    /// </summary>
    void LeaveForMainMenu()
    {
        Sfx.instance.click();
        ClickForMainMenu();
    }

    /// <summary>Leaves nothing of the last pass: the screen is clear, and only keeps presses from the board.</summary>
    void ResetWidgets()
    {
        // A node that a stage brings in by scaling belongs in this list. Left out, it would be
        // visible at full size from the start of the pass.
        Node[] poppingIn =
        [
            rays, sheet, sheet.Ribbon, brilliance, chestObject, completedLevelText, progress, dailyProgress, award,
            nextLevelButton, nextDailyButton, bonusGiftButton,
        ];
        // The other nodes return to full scale and opacity. The screen itself is among them
        // because leaving fades it to 0, and the button's label because a stage can be stopped
        // while the label is enlarged.
        foreach (var node in poppingIn.Concat([this, results, hand, nextLevelButton.Label]))
        {
            // Tweens stop before the values are set, or a throbbing button or a fade still under
            // way would overwrite them.
            node.StopTweens();
            (node.Scale, node.Opacity) = (poppingIn.Contains(node) ? 0 : 1, 1);
        }
        // The loop resets scale but not stretch, and a stage stopped while the new words turn into
        // view would leave them flattened.
        nextLevelButton.Label.Stretch = Vector2.One;
        // Each of these is switched on later by the step that needs it. Hiding the home button
        // also makes IsWaiting false, so a delayed step to the next puzzle does nothing until the
        // road has stopped again.
        foreach (var node in (Node[])[background, hand, homeButton, storeButton, themeScene])
            node.Active = false;
        // An award's line has its room from the start, so that the paper does not grow again when it comes.
        unfoldedHeight = SheetHeight + (owedAward is null ? 0 : AwardHeight);
        (sheet.Height, results.Scale) = (FoldedHeight, Game.PopupScale);
        nextButtonParticle.Stop();
        // The loop only scales the chest as a whole. Its picture, rays and released rewards are
        // reset here.
        chestObject.DisableChest();
    }

    /// <summary>
    /// Runs during the opening, before the sheet comes. The turn lasts 4 seconds and so goes on
    /// well after the rays have reached full size at 0.6.
    /// </summary>
    void RaiseRays()
    {
        rays.ScaleTo(1, 0.6f);
        rays.TurnBy(-45, 4, Ease.OutSine);
    }

    /// <summary>
    /// The confetti bursts at once, while the pop sounds only when the ribbon has finished growing.
    /// </summary>
    void Celebrate()
    {
        PopIn(sheet.Ribbon).Then(PlayPop);
        confetti.Burst();
    }

    /// <summary>
    /// The sheet comes with the first thing that it holds under its ribbon, and as tall as that, so that it is never seen
    /// empty.
    /// </summary>
    void BringSheet() => sheet.ScaleTo(1, 0.3f, Ease.OutBack);

    /// <summary>The paper grows to take the lines below the disc as they come.</summary>
    void Unfold() => sheet.ResizeTo(sheet.Size with { Y = unfoldedHeight }, UnfoldTime, Ease.OutBack);
}
