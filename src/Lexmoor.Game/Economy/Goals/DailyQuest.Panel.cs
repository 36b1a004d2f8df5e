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

    public void CallQuests() => Run(CallQuest());

    public void ShowQuest()
    {
        Sfx.instance.click();
        ShowDailyQuest();
    }

    public override void OnBackKey() => HidePanel();

    /// <summary>The main screen is up with nothing over it, so a goal or a mission may present itself.</summary>
    internal static bool MainScreenIsFree() =>
        MessageDialog.activePanel is null && !GameManager.instance.IsTutorialActive
        && Header.instance.menuState == Header.MenuState.Main;

    IEnumerable<Wait> CallQuest()
    {
        yield return Wait.Seconds(2);
        yield return Wait.Until(MainScreenIsFree);
        if (!MissionManager.instance.missionIsReady)
            ShowDailyQuest();
    }

    void ShowDailyQuest()
    {
        Open(seconds: 0.5f);
        var (done, target) = (Math.Min(dailyGoalProgress, goal.quest_type_count), goal.quest_type_count);
        var line = KindOf(goal.quest_type) switch
        {
            dailyQuests.PlayDailyGame => Texts.DailyGoalDaily,
            dailyQuests.FindExtraWord => Texts.DailyGoalExtraWords,
            _ => Texts.DailyGoalPuzzles,
        };
        progressBarText.Text = Localization.Shaped(line.With(done.ToText(), target.ToText()));
        progressBar.FillAmount = target > 0 ? done / target : 0;
        reward.Text = questAmount.ToText();
        GameServerScript.UpdateServerTime();
        timerText.Start(
            Prefs.GetInt(PrefKeys.DailyGoalEndEpoch) - User.server_time,
            onEnded: () => MainMenuScript.instance.dailyGoalButton.ScaleTo(0, 0.5f));
    }

    void HidePanel()
    {
        Sfx.instance.click();
        Close();
    }
}
