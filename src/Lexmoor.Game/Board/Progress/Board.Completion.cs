namespace Lexmoor.Game;

// Books a solved puzzle, and reports it to the game server.
public sealed partial class Board
{
    DelayedCall? playClock;
    int startTime;
    bool isCompleted;

    /// <summary>Seconds since the player last left the end-of-puzzle screen.</summary>
    public int playerDuration { get; set; }

    /// <summary>The points of the last solve. A replay earns none.</summary>
    public int currentPoint { get; private set; }

    /// <summary>The player's total after the last solve that earned points.</summary>
    public int userPoint { get; private set; }

    /// <summary>Books the level puzzle as solved and hands over to the end-of-puzzle screen.</summary>
    public void PuzzleComplete()
    {
        if (!BeginCompletion(DailyQuest.dailyQuests.PlayNormalGame))
            return;
        Dictionary.instance.wordsNameList.Clear();
        Header.instance.hintsButton.Active = false;
        for (var word = 0; word < collectLetters.Count; word++)
            Prefs.DeleteKey(PrefKeys.FoundWord(word));
        Prefs.SetInt(PrefKeys.ShowCompletedPuzzles, Math.Max(Prefs.GetInt(PrefKeys.ShowCompletedPuzzles), currentPuzzle + 1));

        var firstTime = currentPuzzle == Game.Progress;
        currentPoint = 0;
        if (firstTime)
            BookFirstSolve();
        var place = Game.selectedPuzzle + 1;
        ShowEndScreen(firstTime, place % GameManager.PuzzlesPerLevel == 0, place % LevelCompleteScreen.PuzzlesPerAward == 0);
        ReportProgress(Game.selectedLevel.ToText(), Game.selectedPuzzle, firstTime);
    }

    /// <summary>Books the daily puzzle as solved today and hands over to the end-of-puzzle screen.</summary>
    public void DailyPuzzleComplete()
    {
        if (!BeginCompletion(DailyQuest.dailyQuests.PlayDailyGame))
            return;
        var today = Game.selectedDailyPuzzleDate = Clock.Today.ToDateKey();
        var firstTime = BookDailySolve(today);
        Log.Debug($"Selectedpz :{Game.selectedDailyPuzzleNo}1");
        ShowEndScreen(firstTime, levelComplete: true, awardComplete: false);
        ReportProgress(today, Game.selectedDailyPuzzleNo, firstTime);
    }

    void CompletePuzzle()
    {
        if (IsDaily)
            DailyPuzzleComplete();
        else
            PuzzleComplete();
    }

    /// <summary>False if the puzzle has already been completed since it was set up.</summary>
    bool BeginCompletion(DailyQuest.dailyQuests deed)
    {
        if (isCompleted)
            return false;
        (isCompleted, Game.userInteractionEnabled) = (true, false);
        if (isCurrent)
            ForgetFoundWords();
        DailyQuest.instance.Count(deed);
        return true;
    }

    void BookFirstSolve()
    {
        Log.Debug($"****** Level NE: {currentPuzzle}  ProgressNe : {Game.Progress}");
        currentPoint = noOfWordsFound + currentPuzzle + extraWords.Count;
        userPoint = Prefs.GetInt(PrefKeys.UserTotalPoint) + currentPoint;
        Prefs.SetInt(PrefKeys.UserTotalPoint, userPoint);
        Game.Progress = currentPuzzle + 1;
        Log.Debug($"ExtraWordCount : {noOfExtraWordsFound}    UserPoint {userPoint}   NowORD : {noOfWordsFound}");
        User.RefreshData();
    }

    /// <summary>Tells whether this is the first puzzle solved on that date.</summary>
    bool BookDailySolve(string date)
    {
        var solved = Prefs.GetInt(PrefKeys.DailyProgress(date));
        var isNext = solved == Game.selectedDailyPuzzleNo;
        Log.Debug($"{(isNext ? "1- " : "2- ")}{solved}");
        if (!isNext)
            return false;
        Prefs.SetInt(PrefKeys.DailyProgress(date), solved + 1);
        Prefs.SetFloat(PrefKeys.DailyPercentage(date), solved + 1);
        if (extraWords.Count == 0)
            AddCrown(date);
        Log.Debug($"Looking for: {PrefKeys.DailyFinished(date)} : {Prefs.HasKey(PrefKeys.DailyFinished(date))}");
        return solved == 0 && IsFirstTime(PrefKeys.DailyFinished(date));
    }

    static void AddCrown(string date) =>
        Prefs.SetFloat(PrefKeys.DailyCrownPercentage(date), Prefs.GetFloat(PrefKeys.DailyCrownPercentage(date)) + 1);

    static void ShowEndScreen(bool firstTime, bool levelComplete, bool awardComplete)
    {
        var screen = LevelCompleteScreen.instance;
        screen.Run(screen.ShowLevelComplete(firstTime, levelComplete, awardComplete));
    }

    void ReportProgress(string level, int puzzle, bool firstTime)
    {
        var lang = Localization.currentLanguageCode;
        if (firstTime)
            User.AddLoginState(new LoginState { daily = IsDaily, level = level, puzzle = puzzle.ToText(), lang = lang });
        GameServerScript.PostRequestUserProgress(new UserProgress
        {
            daily = IsDaily,
            level = level,
            puzzle = puzzle,
            lang = lang,
            spent_resource = User.Coin,
            spent_amount = CalculateLetterHintCoinSpent(SavedHints.Values),
            spent_time = (int)Clock.Time - startTime,
            resource_usage = new ResourceUsage { letters = SavedHints.Values },
        });
    }

    void StartClocks()
    {
        startTime = (int)Clock.Time;
        playClock ??= Every(1, PlayerDurationCount);
    }

    /// <summary>Counts every second from the first set-up on, also while another screen is up.</summary>
    void PlayerDurationCount() => playerDuration++;
}
