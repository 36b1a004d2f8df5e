namespace Lexmoor.Game;

/// <summary>The main screen. It plays its entrance each time it is shown, and introduces the daily button once.</summary>
public sealed partial class MainMenuScript : Node
{
    const float Beat = 0.1f;
    const float GrowTime = 0.5f;
    const float QuickTime = 0.2f;

    public static MainMenuScript instance { get; private set; } = null!;

    static GameManager Game => GameManager.instance;

    bool isSettled, introducing;

    /// <summary>
    /// The screen has only just come in, or the daily button's introduction is due or up, waiting for a press on that button.
    /// </summary>
    public bool IsIntroducing => !isSettled || introducing;

    public void HideDailyButtonTutorial()
    {
        Prefs.SetBool(PrefKeys.DailyButtonFinished, true);
        introducing = false;
        if (IsLive)
            playButton.ScaleTo(1, 0.3f);
        ShowIntroduction(false);
    }

    /// <summary>From now on, brings in the mission and daily-goal buttons when there is something behind them.</summary>
    public void MissionButtonsActive()
    {
        MissionManager.instance.onMissionReady += () => BringIn(missionButton);
        DailyQuest.instance.onDailyQuest += () => BringIn(dailyGoalButton);

        static void BringIn(Node button)
        {
            if (!Game.IsTutorialActive)
                button.ScaleTo(1, GrowTime);
        }
    }

    /// <summary>Completes the logo with its second word.</summary>
    public void CompleteMethod() => logo2.FadeTo(1, 0.05f);

    protected override void OnEnable()
    {
        Run(Entrance());
        Run(SetDailyPuzzle());
    }

    protected override void OnDisable()
    {
        StopSequences();
        (isSettled, introducing) = (false, false);
        ShowIntroduction(false);
        foreach (var button in (Node[])[playButton, dailyPuzzleButton])
        {
            button.StopTweens();
            button.Scale = 0;
        }
    }

    static void OpenLeaderBoard() => LeaderBoardScene.instance.ShowLeaderBoard();

    static void OpenWheel() => MenuPanel.instance.SpinWheelButtonClicked();

    static void OpenDailyGoal() => DailyQuest.instance.ShowQuest();

    static void OpenMission() => MissionManager.instance.CallMissionPanel();

    IEnumerable<Wait> Entrance()
    {
        yield return Wait.Seconds(Beat);
        playButton.ScaleTo(1, GrowTime);
        stars.Active = true;
        logo1.FadeTo(1, 0.7f);
        yield return Wait.Seconds(Beat);
        CompleteMethod();
        yield return Wait.Seconds(Beat);
        Header.instance.ScaleTo(1, QuickTime);
        bottomButtons.ScaleTo(1, QuickTime);
    }

    IEnumerable<Wait> SetDailyPuzzle()
    {
        yield return Wait.Seconds(Beat);

        var cap = RemoteConfigManage.DailyPuzzleCap();
        var isKnown = Prefs.HasKey(PrefKeys.DailyButtonFinished);
        Log.Debug($"Daily button: progress {Game.Progress}, cap {cap}, online {Game.isOnline}, introduced {isKnown}");
        introducing = Game.Progress >= cap && Game.isOnline && !isKnown;
        isSettled = true;
        if (Game.Progress < cap)
            yield break;
        dailyPuzzleButton.ScaleTo(1, GrowTime);
        if (introducing)
            Run(DailyButtonTutorial());
    }

    IEnumerable<Wait> DailyButtonTutorial()
    {
        Prefs.SetBool(PrefKeys.DailyButtonFinished, true);
        yield return Wait.Seconds(1);

        // A player who has pressed a button by now is already on the way out.
        if (!Game.userInteractionEnabled)
        {
            introducing = false;
            yield break;
        }
        playButton.ScaleTo(0, QuickTime);
        ShowIntroduction(true);
    }

    void ShowIntroduction(bool shown) =>
        (dailyButtonTutorialPanel.Active, dailyPuzzleButton.Layer) = (shown, shown ? Layers.Spotlight : null);
}
