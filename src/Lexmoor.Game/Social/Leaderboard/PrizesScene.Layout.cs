namespace Lexmoor.Game;

public sealed partial class PrizesScene
{
    readonly TabButton today, week;
    readonly Photo avatar;
    readonly Caption rank;
    readonly Column body;

    public PrizesScene()
    {
        instance = this;
        Window = new Panel(Texts.Prizes, OnBackKey)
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
                    Bottom = 50,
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
            ],
        };
    }

    public Chip timerText { get; }
}
