/*
 * Builds the prize popup's window once, in the constructor, and keeps the nodes that change later.
 * The tabs call back into the scene, which refills the body column with rows, while the player's
 * own rank sits on a card below it. Places are fixed offsets in the panel, so a change to one
 * block can run into the next.
 */
namespace Lexmoor.Game;

public sealed partial class PrizesScene
{
    readonly TabButton today, week;
    readonly Photo avatar;
    readonly Caption rank, standInNote;
    /// <summary>
    /// Seven rows of 112 with six gaps of 10 need 844, so from 306 they end at 1150, just above the
    /// rank card at 1176. An eighth row would overlap it.
    /// </summary>
    readonly Column body;

    public PrizesScene()
    {
        instance = this;
        Window = new Panel(Texts.Prizes, static () => LeaderBoardScene.instance.HidePrizes())
        {
            Height = 1370,
            Children =
            [
                new MirroredRow
                {
                    Top = 110,
                    Spacing = 16,
                    Children =
                    [
                        today = new TabButton(Texts.PrizesToday, TodayRewardClicked) { Name = "Today", Width = 382 },
                        week = new TabButton(Texts.PrizesWeek, WeeklyRewardClicked) { Name = "Week", Width = 382 },
                    ],
                },
                timerText = new ResetTimer { FromTop = 258 },
                body = new Column { Top = 306, Spacing = 10 },
                new Card
                {
                    Size = new(780, 144),
                    Top = 1176,
                    Color = Palette.Glow,
                    Children =
                    [
                        new MirroredRow
                        {
                            Spacing = 24,
                            Children =
                            [
                                avatar = new Photo { Size = new(104) },
                                new NameLabel { Size = new(300, 96), Key = Texts.YourRank },
                                rank = new Caption(Style.Heading) { Size = new(270, 96), MayBeCut = true },
                            ],
                        },
                    ],
                },
                standInNote = new Caption(Style.Note.Sized(36), Texts.PrizesReduced) { Sides = 60, Height = 90, Bottom = 30 },
            ],
        };
    }

    public Chip timerText { get; }

    protected override void OnCreate()
    {
        // The note hangs from the bottom edge, so the window grows by its 90 to 1460. Without that
        // it would start at 1250, over the rank card, which ends at 1320.
        standInNote.Active = OrvelDatabaseControl.instance.IsLeaderboardStandIn;
        if (standInNote.Active)
            Window.Height += standInNote.Height;
    }
}
