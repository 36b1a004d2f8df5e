namespace Lexmoor.Game;

/// <summary>
/// The earlier form of the end-of-puzzle screen: a badge that fills by tenths, and up to three stars. The board does not
/// use it, so whoever wants it adds it to the scene.
/// </summary>
public sealed partial class PuzzleCompleteScreen : Node
{
    const int LastPuzzle = GameManager.PuzzlesPerLevel - 1;

    static readonly TextKey[] congArr =
    [
        Texts.Awesome, Texts.Sweet, Texts.Great, Texts.WellDone, Texts.YouRock, Texts.Yeah, Texts.Splendid, Texts.Congratulations,
    ];

    bool firstTime;
    bool levelComplete;
    int extraWordsStarCount;

    static GameManager Game => GameManager.instance;

    static bool IsDaily => Game.dailyPuzzleModeActive;

    /// <summary>The solved puzzle's index, and the number of puzzles that fill the badge. A day has one.</summary>
    static (int Index, int Count) Place => IsDaily ? (0, 1) : (Game.selectedPuzzle, GameManager.PuzzlesPerLevel);

    public IEnumerable<Wait> ShowPuzzleComplete(bool firstTime, bool levelComplete, int extraWordsStarCount)
    {
        (this.firstTime, this.levelComplete, this.extraWordsStarCount) = (firstTime, levelComplete, extraWordsStarCount);
        var board = Board.instance;
        Header.instance.Scale = 0;
        if (firstTime)
            LevelCompleteScreen.LogFirstSolve();
        board.Run(board.BoardAnimation("Complete"));
        ResetWidgets();
        yield return Wait.Seconds(1.1f);
        levelLogo.FillAmount = (float)Place.Index / Place.Count;
        Sfx.instance.levelCompletedMusic();
        yield return Wait.Seconds(board.tileslist.Count * LevelCompleteScreen.ClosingTimePerCell);
        board.ClearBoard();
        panel.Active = true;
        Run(Animation());
    }

    public void BackToMainMenu()
    {
        Hide();
        Header.instance.ChangeState(Header.MenuState.Main);
    }

    static string CompletedLines(string subject) => Localization.Shaped($"{subject}\n{Texts.Completed}!");

    IEnumerable<Wait> Animation()
    {
        gzText.Key = Dice.Pick(congArr);
        panel.Ribbon.ScaleTo(1, 0.7f);
        if (!IsDaily && Game.selectedPuzzle == LastPuzzle)
            badge.ShakeRotation(2, degrees: 4, ShakeSpeed);
        yield return Wait.Seconds(0.5f);
        badge.Opacity = 1;
        levelLogo.FillTo((Place.Index + 1f) / Place.Count, 1);
        var number = Game.selectedLevel * GameManager.PuzzlesPerLevel + Game.selectedPuzzle + 1;
        puzzleCompletedText.Text = CompletedLines(IsDaily ? Texts.DailyPuzzle : $"{Texts.Puzzle} {number.ToText()}");
        yield return Wait.Seconds(0.5f);
        puzzleCompletedText.ScaleTo(1, 1);
        Run(levelComplete ? Flourish() : MoveOn());
        Run(DrawStars());
    }

    IEnumerable<Wait> DrawStars()
    {
        Action[] sounds = [Sfx.instance.star1, Sfx.instance.star2, Sfx.instance.star3];
        var count = extraWordsStarCount <= sounds.Length ? extraWordsStarCount : 0;
        for (var i = 0; i < count; i++)
        {
            var star = new Image(User.theme == 1 ? Pictures.Heart : Pictures.Star) { Name = "Star", Size = new(140), Scale = 0 };
            starHolder.Add(star);
            star.X = StarPitch * (i - (count - 1) / 2f);
            star.ScaleTo(1, 0.5f, Ease.OutBack);
            sounds[i]();
            yield return Wait.Seconds(0.4f);
        }
    }

    IEnumerable<Wait> Flourish()
    {
        yield return Wait.Seconds(1);
        if (!IsDaily)
        {
            badge.ScaleTo(1.2f, 0.5f, Ease.OutBack);
            levelCompletedText.Text = CompletedLines($"{Texts.Level} {(Game.selectedLevel + 1).ToText()}");
            yield return Wait.For(levelCompletedText.ScaleTo(1, 0.5f));
        }
        gravParticles.Burst();
        panel.ShakeRotation(0.35f, degrees: 2, ShakeSpeed);
        Cheer();
        if (IsDaily && firstTime)
            Header.instance.AwardDailyLevelCoins();
        (IsDaily ? btn_mainMenu : btn_nextLevel).ScaleTo(1, 0.5f, Ease.OutBack);
    }

    IEnumerable<Wait> MoveOn()
    {
        Cheer();
        yield return Wait.Seconds(1.6f + 0.5f * extraWordsStarCount);
        Run(NextPuzzle());
    }

    static void Cheer()
    {
        Sfx.instance.confetti(withHaptic: true);
        HapticManager.instance.HapticFailure();
    }

    IEnumerable<Wait> NextPuzzle()
    {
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
            yield return Wait.Seconds(3.5f + (PuzzleDB.levels[Game.selectedLevel].levelHint / 250 + 1) * 0.1f);
        }
        LevelCompleteScreen.SelectNextPuzzle(levelComplete);
        Hide();
        Header.instance.ChangeState(Header.MenuState.Game);
        Board.instance.ReadPuzzleData(Game.selectedLevel, Game.selectedPuzzle);
        if ((Game.selectedLevel, Game.selectedPuzzle) is (1, 1) or (2, 5))
            Prefs.SetBool(Game.selectedLevel == 1 ? PrefKeys.Level1Completed : PrefKeys.Level4Completed, true);
    }

    void Hide()
    {
        starHolder.DestroyChildren();
        (Active, Header.instance.Scale, Game.userInteractionEnabled) = (false, 1, true);
    }
}
