/*
 * Runs the end of a puzzle as a chain of coroutines. ShowPuzzleComplete keeps its arguments in
 * fields, plays out and clears the board, and starts Animation. That fills the badge and then
 * starts DrawStars alongside either Flourish, which ends with a button to tap, or MoveOn, which
 * goes on by itself. The ways out are NextPuzzle and BackToMainMenu, and both call Hide, which
 * restores the header and the player's input.
 */
namespace Lexmoor.Game;

/// <summary>
/// The earlier form of the end-of-puzzle screen: a badge that fills by tenths, and up to three stars. The board does not
/// use it, so whoever wants it adds it to the scene.
/// </summary>
public sealed partial class PuzzleCompleteScreen : Node
{
    const int HeartTheme = 1;
    const float CheerTime = 1;
    const float PauseBeforeLeaving = 0.6f;
    const float PausePerStar = 0.5f;

    static readonly TextKey[] congArr =
    [
        Texts.Awesome, Texts.Sweet, Texts.Great, Texts.WellDone, Texts.YouRock, Texts.Yeah, Texts.Splendid, Texts.Congratulations,
    ];

    /// <summary>
    /// These three hold the arguments of the current showing, because the later coroutines and the
    /// button's action run after ShowPuzzleComplete has ended.
    /// </summary>
    bool firstTime;
    bool levelComplete;
    int extraWordsStarCount;

    static GameManager Game => GameManager.instance;

    static bool IsDaily => Game.dailyPuzzleModeActive;

    /// <summary>The solved puzzle's index, and the number of puzzles that fill the badge.</summary>
    static (int Index, int Count) Place => IsDaily
        ? (Game.selectedDailyPuzzleNo, Math.Max(User.dailyPuzzleJSON?.puzzles?.Length ?? 0, 1))
        : (Game.selectedPuzzle, GameManager.PuzzlesPerLevel);

    /// <summary>
    /// True for the last puzzle of the level or day: with a count of 5, that is index 4.
    /// </summary>
    static bool FillsBadge => Place.Index + 1 == Place.Count;

    /// <summary>
    /// The puzzle that completes a day is named as the daily puzzle itself; the others get a number
    /// counted from 1.
    /// </summary>
    static string PuzzleName =>
        IsDaily && FillsBadge ? Texts.DailyPuzzle
        : $"{Texts.Puzzle} {((IsDaily ? Place.Index : Game.Selection.Index) + 1).ToText()}";

    public IEnumerable<Wait> ShowPuzzleComplete(bool firstTime, bool levelComplete, int extraWordsStarCount)
    {
        (this.firstTime, this.levelComplete, this.extraWordsStarCount) = (firstTime, levelComplete, extraWordsStarCount);
        var board = Board.instance;
        // The header stays scaled to nothing until Hide, or the coin award in NextPuzzle, brings
        // it back.
        Header.instance.Scale = 0;
        if (firstTime)
            LevelCompleteScreen.LogFirstSolve();
        board.Run(board.BoardAnimation("Complete"));
        ResetWidgets();
        yield return Wait.Seconds(1.1f);
        // Starts at the share reached before this puzzle, and Animation fills on from there: index
        // 2 of 5 goes from 0.4 to 0.6. Place.Count is at least 1 even without daily puzzle data,
        // so the division holds.
        levelLogo.FillAmount = (float)Place.Index / Place.Count;
        Sfx.instance.levelCompletedMusic();
        // The closing animation takes longer with more tiles, so the tile count is read and waited
        // out before ClearBoard.
        yield return Wait.Seconds(board.tileslist.Count * LevelCompleteScreen.ClosingTimePerCell);
        board.ClearBoard();
        panel.Active = true;
        // Started without waiting, so a caller that waits for ShowPuzzleComplete continues as soon
        // as the panel is up.
        Run(Animation());
    }

    public void BackToMainMenu()
    {
        Hide();
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    static string CompletedLines(string subject) => Localization.Shaped($"{subject}\n{Texts.Completed}!");

    /// <summary>How long the reward screen is given for so many coins.</summary>
    static float AwardTime(int coins) => 3.5f + (coins / 250 + 1) * 0.1f;

    IEnumerable<Wait> Animation()
    {
        gzText.Key = Dice.Pick(congArr);
        panel.Ribbon.ScaleTo(1, 0.7f);
        if (!IsDaily && FillsBadge)
            badge.ShakeRotation(2, degrees: 4, ShakeSpeed);
        yield return Wait.Seconds(0.5f);
        badge.Opacity = 1;
        levelLogo.FillTo((Place.Index + 1f) / Place.Count, 1);
        puzzleCompletedText.Text = CompletedLines(PuzzleName);
        yield return Wait.Seconds(0.5f);
        puzzleCompletedText.ScaleTo(1, 1);
        Run(levelComplete ? Flourish() : MoveOn());
        Run(DrawStars());
    }

    IEnumerable<Wait> DrawStars()
    {
        Action[] sounds = [Sfx.instance.star1, Sfx.instance.star2, Sfx.instance.star3];
        // A count above three draws no stars at all, which also keeps sounds[i] within the array.
        var count = extraWordsStarCount <= sounds.Length ? extraWordsStarCount : 0;
        var picture = User.theme == HeartTheme ? Pictures.Heart : Pictures.Star;
        for (var i = 0; i < count; i++)
        {
            var star = new Image(picture) { Name = "Star", Size = new(140), Scale = 0 };
            starHolder.Add(star);
            // Centres the row on the holder: three stars stand at -150, 0 and 150, two at -75 and
            // 75.
            star.X = StarPitch * (i - (count - 1) / 2f);
            star.ScaleTo(1, 0.5f, Ease.OutBack);
            sounds[i]();
            yield return Wait.Seconds(0.4f);
        }
    }

    IEnumerable<Wait> Flourish()
    {
        yield return Wait.Seconds(1);
        // A daily puzzle belongs to no level, so it skips the line that names the completed one.
        if (!IsDaily)
        {
            badge.ScaleTo(1.2f, 0.5f, Ease.OutBack);
            levelCompletedText.Text = CompletedLines($"{Texts.Level} {(Game.selectedLevel + 1).ToText()}");
            yield return Wait.For(levelCompletedText.ScaleTo(1, 0.5f));
        }
        if (FillsBadge)
            gravParticles.Burst();
        panel.ShakeRotation(0.35f, degrees: 2, ShakeSpeed);
        Cheer();
        // Daily coins are paid here, and only for a first solve; a level's coins wait until the
        // player taps on to NextPuzzle.
        if (IsDaily && firstTime)
            Header.instance.AwardDailyLevelCoins();
        (IsDaily ? btn_mainMenu : btn_nextLevel).ScaleTo(1, 0.5f, Ease.OutBack);
    }

    IEnumerable<Wait> MoveOn()
    {
        Cheer();
        // Gives the stars, which appear 0.4 s apart, time to be seen: three of them make it 1 +
        // 0.6 + 1.5 = 3.1 s.
        yield return Wait.Seconds(CheerTime + PauseBeforeLeaving + PausePerStar * extraWordsStarCount);
        Run(NextPuzzle());
    }

    static void Cheer()
    {
        Sfx.instance.confetti(withHaptic: true);
        HapticManager.instance.HapticFailure();
    }

    IEnumerable<Wait> NextPuzzle()
    {
        // A second tap during the award wait below would start this coroutine again and advance
        // the selection twice.
        btn_nextLevel.Interactable = false;
        if (IsDaily)
        {
            Hide();
            Header.instance.ChangeState(Header.MenuState.DailyGame);
            yield break;
        }
        if (levelComplete && firstTime)
        {
            Header.instance.Scale = 1;
            Header.instance.AwardLevelCoins();
            // Must come before AdvanceSelection, which may change the selected level. The division
            // in AwardTime is a whole-number one, so 500 coins give 3.5 + 3 * 0.1 = 3.8 s.
            yield return Wait.Seconds(AwardTime(PuzzleDB.levels[Game.selectedLevel].levelHint));
        }
        Game.AdvanceSelection(levelComplete);
        Hide();
        Game.PlayButton();
        // Judged on the selection after the advance, so it is the puzzle being entered that
        // counts, not the one just solved.
        if (MilestoneAt(Game.Selection) is { } key)
            Prefs.SetBool(key, true);
    }

    /// <summary>
    /// Gives null for places that are no milestone, and then no preference is written.
    /// </summary>
    static string? MilestoneAt(PuzzlePlace place) => place switch
    {
        (Level: 1, Puzzle: 1) => PrefKeys.Level1Completed,
        (Level: 2, Puzzle: 5) => PrefKeys.Level4Completed,
        _ => null,
    };

    void Hide()
    {
        // DrawStars adds new stars on each showing, so old ones left here would stand among them.
        starHolder.DestroyChildren();
        (Active, Header.instance.Scale, Game.userInteractionEnabled) = (false, 1, true);
    }
}
