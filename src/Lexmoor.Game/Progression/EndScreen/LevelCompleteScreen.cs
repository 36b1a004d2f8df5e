namespace Lexmoor.Game;

/// <summary>
/// The road from one puzzle to the next. It shows, hides and resets itself and all its widgets: the board only runs
/// <see cref="ShowLevelComplete"/>.
/// </summary>
public sealed partial class LevelCompleteScreen : Node
{
    internal const float ClosingTimePerCell = 0.013f;

    const float OpeningPause = 0.5f;
    const float FadeTime = 0.25f;

    static readonly TextKey[] Congratulations =
        [Texts.Awesome, Texts.Sweet, Texts.Great, Texts.WellDone, Texts.Yeah, Texts.Splendid, Texts.Congratulations];

    string[] congArr = [];
    bool firstTime;
    bool awardComplete;

    /// <summary>The stage of the road that is running. Coin flights run beside it, and outlast it.</summary>
    Sequence? stage;

    public static LevelCompleteScreen instance { get; private set; } = null!;

    /// <summary>From the moment a puzzle is solved until the screen has been left.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The road has come to a stop, and the player chooses how to go on.</summary>
    public bool IsWaiting => IsOpen && homeButton.Active;

    /// <summary>The puzzle that was solved last completed its level.</summary>
    public bool levelComplete { get; private set; }

    static GameManager Game => GameManager.instance;

    static bool IsDaily => Game.dailyPuzzleModeActive;

    /// <summary>The solved puzzle's number across all levels, counted from 1.</summary>
    static int PuzzleNumber => Board.instance.currentPuzzle + 1;

    static bool IsLastPuzzle => PuzzleNumber == GameManager.LevelPuzzleCount;

    public IEnumerable<Wait> ShowLevelComplete(bool firstTime, bool levelComplete, bool awardComplete)
    {
        (this.firstTime, this.levelComplete, this.awardComplete) = (firstTime, levelComplete, awardComplete);
        (IsOpen, Active, IgnoresInput) = (true, true, false);
        OweAward();
        OweKeys();
        ResetWidgets();
        yield return Wait.For(Begin(Opening()));
    }

    public void CreateCompletedTextArray() => congArr = [.. Congratulations.Select(word => word.ToString())];

    public void ClickForMainMenu()
    {
        DisablePuzzleCompleteScreen();
        Header.instance.Scale = 1;
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    /// <summary>Ends the running stage and starts the next.</summary>
    Sequence Begin(IEnumerable<Wait> steps)
    {
        stage?.Stop();
        // A stage may hand over in its very first step, so it must be on record before that step runs.
        return stage = Run(steps.Prepend(Wait.Frame));
    }

    IEnumerable<Wait> Opening()
    {
        var board = Board.instance;
        yield return Wait.Seconds(OpeningPause);
        Header.instance.Scale = 0;
        if (firstTime)
            LogFirstSolve();
        board.Run(board.BoardAnimation("Complete"));
        yield return Wait.Seconds(OpeningPause);
        Sfx.instance.levelCompletedMusic();
        background.FadeIn(FadeTime);
        // The light rises with the jingle, where the sheet is to come, so that the board never leaves a bare landscape.
        RaiseRays();
        yield return Wait.Seconds(ClosingTimePerCell * board.tileslist.Count);
        board.ClearBoard();
        Game.userInteractionEnabled = true;
        AdsManager.instance.ShowInterstitial();
        if (CaughtButterfliesForMission())
            missionPanel.Show(board.HandOverButterflies(), then: () => Begin(Init()));
        else
            Begin(Init());
    }

    internal static void LogFirstSolve()
    {
        if (IsDaily)
            AnalyticExtension.LogDailyPuzzleSolved();
        else
            AnalyticExtension.LogPuzzleSolved();
    }

    static bool CaughtButterfliesForMission() =>
        MissionManager.instance.missionIsReady && !IsDaily && PuzzleNumber > 1 && PuzzleNumber == Game.Progress
        && Board.instance.butterFlyFoundCount > 0;

    /// <summary>The congratulation, with the points or the keys.</summary>
    IEnumerable<Wait> Init()
    {
        Header.instance.hintsButton.Active = false;
        storeButton.Active = true;
        CreateCompletedTextArray();
        gzText.Text = Dice.Pick(congArr);
        completedLevelText.Text = IsDaily
            ? $"{Texts.DailyPuzzle} {Texts.Completed}"
            : $"{Texts.Level} {PuzzleNumber.ToText()} {Texts.Completed}!";
        TranslateScript.instance.PuzzleCompleteTextes(nextLevelButton: false);
        Celebrate();
        foreach (var step in IsDaily ? ShowKeys() : ShowPoints())
            yield return step;
        Begin(NewThemeOpen());
    }

    /// <summary>Reveals the landscape that opens with the next puzzle, if one does.</summary>
    IEnumerable<Wait> NewThemeOpen()
    {
        // What follows, up to the next puzzle's introductions, must not happen behind the store or over it.
        if (MessageDialog.activePanel is not null)
            yield return MessageDialog.UntilNoPanel;
        ParticleSystemManager.instance.StopActiveParticle();
        // A daily puzzle is not a step along the levels, so it opens no landscape.
        if (IsDaily || ThemeTable.OpenedAt(PuzzleNumber + 1) is not { } theme)
        {
            NextLvL();
            yield break;
        }
        results.FadeTo(0, FadeTime);
        foreach (var step in themeScene.Reveal(theme))
            yield return step;
        background.Refresh();
    }

    void ContinueLevelComplete()
    {
        themeScene.Active = false;
        NextLvL();
    }

    /// <summary>Chooses how the road ends.</summary>
    void NextLvL()
    {
        if (IsDaily)
            EndDailyPass();
        else if (IsLastPuzzle)
            ShowAllPuzzlesComplete();
        else
            Begin(NextLevel());
    }

    void ShowAllPuzzlesComplete()
    {
        results.FadeTo(0, FadeTime);
        storeButton.Active = false;
        AllPuzzleComplete.instance.Show(onClosed: () =>
        {
            FBEventManager.evLevelUp(Board.instance.currentPuzzle);
            ClickForMainMenu();
        });
    }

    void DisablePuzzleCompleteScreen()
    {
        stage?.Stop();
        (IsOpen, IgnoresInput, homeButton.Active, storeButton.Active) = (false, true, false, false);
        (firstTime, stopButtonAnim) = (false, false);
        Header.instance.hintsButton.Active = true;
        Game.userInteractionEnabled = true;
        this.FadeTo(0, FadeTime).Then(() => Active = IsOpen);
    }
}
