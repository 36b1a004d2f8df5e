namespace Lexmoor.Game;

// The way from the daily button to today's puzzle, or to the chest once it is solved.
public sealed partial class GameManager
{
    /// <summary>Set once the daily catalogue has been read.</summary>
    public bool loadedDailyPuzzle { get; set; }

    /// <summary>The entry of the daily catalogue that was last put on the board.</summary>
    public int currentDailyPuzzleIndex { get; private set; }

    internal bool IsSelectedDaySolved => Prefs.GetBool(PrefKeys.DailyProgress(selectedDailyPuzzleDate));

    public void OnDailyPuzzleButtonClicked() => StartDaily(dailyPuzzleButton);

    /// <summary>Sets the board up for an entry of the daily catalogue.</summary>
    public void LoadDailyPuzzle(int levelNo)
    {
        currentDailyPuzzleIndex = levelNo;
        Board.instance.ReadDailyPuzzleData(levelNo);
    }

    /// <summary>Goes to the calendar.</summary>
    public void PopulateDailyPuzzleLevelScreen()
    {
        header.ChangeState(Header.MenuState.DailyLevel);
        userInteractionEnabled = true;
        var serverDay = GameServerScript.serverDay.ToText();
        Log.Debug("------server : " + serverDay);
        Services.Analytics.SetUserProperty("Daily_Last_Login", serverDay);
    }

    /// <summary>Reads a stored daily set for its reward, and opens the first entry of the daily catalogue.</summary>
    public void PopulateDailyPuzzleSelectScreen(string file_name)
    {
        User.dailyPuzzleJSON = GameServerScript.LoadBinary(file_name);
        Log.Debug("DailyPuzzlejson : " + Clock.Now.ToText());
        PuzzleDB.LoadDailyPuzzles(Localization.currentLanguageCode);
        OpenDailyPuzzle(entry: 0);
    }

    public void ShowDailyPuzzleDate(DateTime epoch) => TranslateScript.instance.DailyButtonText(epoch);

    /// <summary>The name of month "1" to "12", or "-" for anything else.</summary>
    /// <param name="month">With or without a leading zero.</param>
    /// <param name="acronym">Cuts it to three letters, except in Turkish, and in Arabic, where that makes other words.</param>
    public string GetMonthText(string? month, bool acronym)
    {
        const int AcronymLength = 3;
        if (month is not { Length: <= 2 } || Invariant.ParseInt(month) is not (>= 1 and <= 12 and var number))
            return "-";
        string name = Months.KeyOf(number);
        var isCut = acronym && Localization.currentLanguageCode is not (Languages.Turkish or Languages.Arabic);
        return isCut ? name[..Math.Min(name.Length, AcronymLength)] : name;
    }

    internal void StartDaily(PillButton pressed)
    {
        if (!userInteractionEnabled)
            return;
        userInteractionEnabled = false;
        Sfx.instance.click();
        selectedDailyPuzzleDate = Clock.Today.ToDateKey();
        mainMenu.HideDailyButtonTutorial();
        HoldThen(pressed, () => Run(DailyButton()));
    }

    internal void OpenDailyPuzzle(int entry, int puzzleNo = 0)
    {
        selectedDailyPuzzleNo = puzzleNo;
        header.ChangeState(Header.MenuState.DailyGame);
        LoadDailyPuzzle(entry);
    }

    IEnumerable<Wait> DailyButton()
    {
        if (IsSelectedDaySolved)
        {
            // The road ends at the chest, so the button gives the gate back.
            header.ChangeState(Header.MenuState.DailyPuzzle);
            userInteractionEnabled = true;
            yield break;
        }
        // The button hands the gate over to the overlay, which opens it again even if no puzzle comes.
        userInteractionEnabled = true;
        ShowLoadingScreen();
        PuzzleDB.LoadDailyPuzzles(Localization.currentLanguageCode);
        yield return Wait.Until(() => loadedDailyPuzzle);
        FBEventManager.evDailyPuzzleStartEvent();
        OpenDailyPuzzle(TakeTodaysEntry(PuzzleDB.levelsDaily.Count));
        HideLoadingScreen();
    }

    /// <summary>The first start of a UTC day moves on to the next entry, and after the last one to the first again.</summary>
    static int TakeTodaysEntry(int entries)
    {
        var today = Clock.UtcNow.ToDateKey();
        var next = Prefs.GetInt(PlayerPrefsKey.currentDailyPuzzleIndex);
        if (Prefs.GetString(PlayerPrefsKey.currentDailyPuzzle) == today)
            return Within(next - 1);
        Prefs.SetInt(PlayerPrefsKey.currentDailyPuzzleIndex, Within(next) + 1);
        Prefs.SetString(PlayerPrefsKey.currentDailyPuzzle, today);
        return Within(next);

        int Within(int entry) => entry >= 0 && entry < entries ? entry : 0;
    }
}
