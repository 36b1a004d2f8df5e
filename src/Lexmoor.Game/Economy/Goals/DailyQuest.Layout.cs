/*
 * Builds the window of the daily goal, with fixed texts for title and description. The reward, the
 * progress line, the bar and the countdown start without values, and ShowDailyQuest fills them at
 * each opening, so a change of goal needs no new window.
 */
namespace Lexmoor.Game;

public sealed partial class DailyQuest
{
    readonly Countdown timerText;
    readonly ProgressBar progressBar;
    readonly Caption progressBarText;
    readonly Chip reward;

    public DailyQuest()
    {
        instance = this;
        Window = new Panel(Texts.DailyGoalTitle, HidePanel)
        {
            Height = 1030,
            Children =
            [
                new Medallion(Pictures.Goal) { Top = 120 },
                reward = new Chip(Style.Heading.Light, Palette.Green, Pictures.Coin) { FromTop = 460 },
                new Caption(Style.Body, Texts.DailyGoalDescription) { Sides = 80, Top = 520, Height = 180 },
                progressBarText = new Caption(Style.Heading) { Sides = 80, FromTop = 750, Height = 70 },
                progressBar = new ProgressBar { FromTop = 830, Size = new(720, 52) },
                timerText = new Countdown { FromTop = 930 },
            ],
        };
    }
}
