/*
 * Opens a level or daily puzzle and takes the previous one off the board. Both public readers look
 * up their entry and hand it to Open, which stores it as currentPuzzleData and runs PrepareBoard.
 * That goes through clearing, resetting, drawing, restoring and prompting in a fixed order, since
 * later steps use the lists, counters and IsDaily that earlier ones set.
 */
namespace Lexmoor.Game;

// Opening a puzzle, and clearing it away.
public sealed partial class Board
{
    /// <summary>
    /// Compared with Game.Progress in PrepareTools, not with the number of the opened puzzle.
    /// </summary>
    const int VideoButtonFrom = 21;

    /// <summary>The value of <see cref="User.theme"/> with which the extra-words button has only its picture.</summary>
    const int UnlabelledStyle = 3;

    /// <summary>Opens a puzzle of a level. Both are counted from 0.</summary>
    public void ReadPuzzleData(int levelNo, int puzzleNo)
    {
        Log.Debug($"****00000000000 : {levelNo}/{puzzleNo}");
        // An index outside the catalogue gives null instead of throwing, and Open deals with that.
        var puzzle = PuzzleDB.levels.ElementAtOrDefault(levelNo)?.Puzzles.ElementAtOrDefault(puzzleNo);
        Open(puzzle, plainOrder: (levelNo, puzzleNo) == (0, 0));
    }

    /// <summary>Opens an entry of the daily catalogue.</summary>
    public void ReadDailyPuzzleData(int levelNo) =>
        Open(PuzzleDB.levelsDaily.ElementAtOrDefault(levelNo)?.Puzzles.ElementAtOrDefault(0), plainOrder: false);

    /// <summary>
    /// Stops flight and swipe before it destroys the cells and letters they work with. Lists and
    /// nodes are emptied together, or the lists would go on holding destroyed nodes. It leaves
    /// foundCurrentWords alone; RestoreProgress clears that.
    /// </summary>
    public void ClearBoard()
    {
        StopFlight();
        CancelSwipe();
        foundWordPopUp.Hide();
        OldStyleTutorial.instance.End();
        DeactiveTouchPanel();
        (noOfWordsFound, noOfExtraWordsFound) = (0, 0);
        collectLetters.Clear();
        tileslist.Clear();
        letters.Clear();
        extraWords.Clear();
        blankWordPanel.DestroyChildren();
        letterPanel.DestroyChildren();
    }

    void Open(Puzzle? puzzle, bool plainOrder)
    {
        // Returns before anything is changed, so the previous puzzle stays on the board.
        if (puzzle is null)
        {
            Log.Error("The catalogue does not hold the selected puzzle.");
            return;
        }
        currentPuzzleData = new PuzzleData(puzzle, plainOrder);
        PrepareBoard();
        ResizeButtons();
    }

    void PrepareBoard()
    {
        // Has to come first: the restoring steps below add to counters that start from the zeros
        // set here.
        ClearBoard();
        ResetForNewPuzzle();
        PrepareSurroundings();
        PrepareTools();

        DrawGameTile();
        CreateLetters();
        // Needs the cells from DrawGameTile, because BoardAnimation ends at once when tileslist is
        // empty.
        Run(BoardAnimation("Start"));

        CreateSaveDict();
        ClaimStoredProgress();
        // Comes before RestoreProgress, which puts the hints back on the extra words created here.
        PrepareExtraWords();
        RestoreProgress();
        Random3();

        ShowTutorials();
        StartClocks();
        // Restoring may find every cell already found. No further swipe would then end the puzzle,
        // so it is completed here.
        if (noOfWordsFound == tileslist.Count)
            CompletePuzzle();
        ShowOffers();
    }

    void ResetForNewPuzzle()
    {
        IsDaily = Game.dailyPuzzleModeActive;
        // Puzzle 3 of level 2 becomes 2 * PuzzlesPerLevel + 3, all counted from 0.
        currentPuzzle = Game.selectedLevel * GameManager.PuzzlesPerLevel + Game.selectedPuzzle;
        currentDailyPuzzle =
            $"{Game.selectedDailyPuzzleDate}-{Localization.currentLanguageCode}-{Game.selectedDailyPuzzleNo.ToText()}";
        (comboCount, shakeDuration, isCompleted) = (0, 0, false);
        // Without a tint the colour of the previous puzzle stays, which at first is the default
        // colour.
        bgFoundColor = ColorManager.instance.Tint ?? bgFoundColor;
        // A running tutorial keeps its own setting of the input.
        if (!Game.IsTutorialActive)
            Game.userInteractionEnabled = true;
    }

    void PrepareSurroundings()
    {
        if (RemoteConfigManage.easyStart)
            UndoEasyStart();
        Header.instance.Scale = 1;
        (Header.instance.hintsButton.Active, Header.instance.dictionaryButton.Active) = (true, false);
        Game.spinButton.Active = false;
        // Emptied before the restoring steps register the words found on this puzzle, which would
        // otherwise join those of the last one.
        Dictionary.instance.holdWord.Clear();
        Dictionary.instance.ClearLists();
        if (IsDaily)
            puzzleText.Text = Clock.Today.ToDateKey();
        else
            TranslateScript.instance.PuzzleText();
        ParticleSystemManager.instance.CallParticles();
        ParticleSystemManager.instance.PlayActiveParticle();
    }

    /// <summary>A start straight into the first puzzle has left the main screen shrunk and the landscape unchosen.</summary>
    static void UndoEasyStart()
    {
        MainMenuScript.instance.Scale = 1;
        // A setting outside the list gives null, and the picture then stays. It also stays if the
        // selected theme is not 0.
        var variant = Game.bgAB.ElementAtOrDefault(RemoteConfigManage.backgroundAB);
        if (ThemeScene.instance.selectedThemeNo == 0 && variant is not null)
            Header.instance.bgImage.Picture = variant;
    }

    void PrepareTools()
    {
        PrepareBoosterButtons();
        ResetMissionBar();
        letterHintButton.Interactable = true;
        // Once earned, the button stays for the rest of the run, also in a language with less progress.
        videoButton.Active = RemoteConfigManage.videoButton_active && (videoButton.Active || Game.Progress >= VideoButtonFrom);
    }

    void PrepareExtraWords()
    {
        CreateExtraWords();
        extraWordsButton.IsLabelled = User.theme != UnlabelledStyle;
        ShowExtraWordsButton();
        RestoreExtraWordsStars();
        // Counts up from the 0 set by ClearBoard, so the number can be shown only after the loop.
        foreach (var found in extraWords.Where(extra => extra.IsGuessed))
        {
            noOfExtraWordsFound++;
            RegisterMeaning(found.Word);
        }
        ShowExtraWordCount();
    }

    void ResizeButtons()
    {
        // The cast gives the list its type: the buttons are of different classes, and foreach
        // cannot infer one from a bare list.
        foreach (var button in (Node[])[videoButton, extraWordsButton, shuffleButton, letterHintButton])
            button.Scale = Game.PopupScale;
    }
}
