/*
 * Opens the goal window in two ways: at once through ShowQuest, or through CallQuests, with which
 * a new goal introduces itself when the main screen is free. Both end in ShowDailyQuest, which
 * reads the goal, the stored progress and the stored end time afresh.
 */
namespace Lexmoor.Game;

// When the window opens, and what it shows.
public sealed partial class DailyQuest
{
    const float IntroductionDelay = 2;
    const float ScaleTime = 0.5f;

    public void CallQuests() => Run(CallQuest());

    public void ShowQuest()
    {
        Sfx.instance.click();
        ShowDailyQuest();
    }

    /// <summary>
    /// The main screen is up with nothing over it and nothing under way, so a goal, a mission or a reward may present itself.
    /// </summary>
    internal static bool MainScreenIsFree() =>
        MessageDialog.activePanel is null && !GameManager.instance.IsTutorialActive
        && Header.instance.menuState == Header.MenuState.Main && GameManager.instance.userInteractionEnabled
        && !GameManager.instance.IsCovered && !MainMenuScript.instance.IsIntroducing;

    IEnumerable<Wait> CallQuest()
    {
        yield return Wait.Seconds(IntroductionDelay);
        yield return Wait.Until(MainScreenIsFree);
        // A ready mission takes precedence, and the goal's introduction is then dropped, not
        // postponed.
        if (!MissionManager.instance.missionIsReady)
            ShowDailyQuest();
    }

    void ShowDailyQuest()
    {
        Open(seconds: ScaleTime);
        // Progress is capped at the target, so 7 of 5 is shown as 5 of 5.
        var (done, target) = (Math.Min(dailyGoalProgress, goal.quest_type_count), goal.quest_type_count);
        var line = KindOf(goal.quest_type) switch
        {
            dailyQuests.PlayDailyGame => Texts.DailyGoalDaily,
            dailyQuests.FindExtraWord => Texts.DailyGoalExtraWords,
            _ => Texts.DailyGoalPuzzles,
        };
        progressBarText.Text = Localization.Shaped(line.With(done.ToText(), target.ToText()));
        // Progress is a float, so 2 of 5 fills 0.4 of the bar. The test keeps a target of 0 from
        // being divided by.
        progressBar.FillAmount = target > 0 ? done / target : 0;
        reward.Text = questAmount.ToText();
        GameServerScript.UpdateServerTime();
        // The end is stored as a point in server time: an end of 1000 at time 940 leaves 60
        // seconds.
        timerText.Start(
            Prefs.GetInt(PrefKeys.DailyGoalEndEpoch) - GameServerScript.ServerNow,
            onEnded: () => MainMenuScript.instance.dailyGoalButton.ScaleTo(0, ScaleTime));
    }

    void HidePanel()
    {
        Sfx.instance.click();
        Close();
    }
}
