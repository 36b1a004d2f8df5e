namespace Lexmoor.Game;

// The pass after a level puzzle: points, the award bar, and the step to the next puzzle.
public sealed partial class LevelCompleteScreen
{
    public const int PuzzlesPerAward = 5;

    const float CountTime = 0.1f;

    /// <summary>The hand was shown in an earlier run. In the run that first shows it, it comes back at every award.</summary>
    bool handPrefs;

    protected override void OnCreate() => handPrefs = Prefs.GetBool(PrefKeys.HandPrefs);

    /// <summary>Leaves for the next puzzle after a while, unless the player has left by then.</summary>
    public IEnumerable<Wait> ClickedDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (IsWaiting)
            ClickedNextLevelButton();
    }

    IEnumerable<Wait> ShowPoints() => CountPoints().Concat(FillAwardBar()).Concat(OfferNextPuzzle());

    IEnumerable<Wait> CountPoints()
    {
        var total = Prefs.GetInt(PrefKeys.UserTotalPoint);
        var before = total - Board.instance.currentPoint;
        brilliancePointText.Text = before.ToText();
        circle.Show(done: Game.selectedPuzzle);
        yield return Wait.Seconds(0.1f);
        PopIn(brilliance);
        BringSheet();
        yield return Wait.Seconds(0.2f);
        Sfx.instance.textCount();
        brilliance.Animate(before, total, CountTime, points => brilliancePointText.Text = ((int)points).ToText());
        yield return Wait.Seconds(CountTime);
        circle.Light(Game.selectedPuzzle);
        yield return Wait.Seconds(0.2f);
    }

    IEnumerable<Wait> FillAwardBar()
    {
        PopIn(completedLevelText).Then(PlayPop);
        Unfold();
        var place = Game.selectedPuzzle % PuzzlesPerAward + 1;
        PopIn(progress);
        progress.ProgressButtonFill(place, PuzzlesPerAward);
        yield return Wait.Seconds(0.5f);
    }

    IEnumerable<Wait> OfferNextPuzzle()
    {
        var label = nextLevelButton.Label;
        WriteNextButton(PuzzleNumber);
        nextLevelButton.IgnoresInput = true;
        nextLevelButton.ScaleTo(1, 0.3f, Ease.OutBack);
        nextButtonParticle.Play();
        yield return Wait.Seconds(0.1f);
        label.ScaleTo(1.2f, 0.25f, Ease.OutBack);
        yield return Wait.Seconds(0.5f);
        label.ScaleTo(1, 0.25f, Ease.OutBack);
        nextButtonParticle.Stop();
        if (awardComplete)
        {
            ShowHand();
            label.Text = Texts.Continue;
        }
        else
        {
            WriteNextButton(PuzzleNumber + 1);
        }
        // The new words turn into view, like a card, so that the change reads as meant.
        label.Stretch = new(1, 0);
        label.StretchTo(Vector2.One, 0.25f, Ease.OutBack);
        Sfx.instance.nextLevelButton();
        yield return Wait.Seconds(0.8f);
    }

    void WriteNextButton(int puzzleNumber)
    {
        nextLevelButton.Text = $"{Texts.Level} {puzzleNumber.ToText()}";
        TranslateScript.instance.PuzzleCompleteTextes(nextLevelButton: true);
    }

    void OnNextTapped()
    {
        Sfx.instance.click();
        ClickedNextLevelButton();
    }

    /// <summary>Pays the award if one is due, selects the next puzzle and reports the solved one.</summary>
    IEnumerable<Wait> NextLevel()
    {
        if (awardComplete && firstTime)
        {
            yield return Wait.Seconds(0.5f);
            PayAward(Award);
        }
        Game.AdvanceSelection(levelComplete);
        ProgressRecords.Send();
        if (awardComplete)
            WaitForContinue();
        else
            ClickedNextLevelButton();
    }

    /// <summary>Only an award waits for a press. After any other puzzle the button just names the next one.</summary>
    void WaitForContinue() => (nextLevelButton.IgnoresInput, homeButton.Active) = (false, true);

    /// <summary>Points at the button that the award waits for, in each award of the run that first shows the hand.</summary>
    void ShowHand()
    {
        if (handPrefs)
            return;
        Prefs.SetBool(PrefKeys.HandPrefs, true);
        (hand.Active, hand.Scale) = (true, 1);
        hand.ScaleTo(0.85f, 0.45f, Ease.InOutSine).BackAndForth();
    }

    void ClickedNextLevelButton()
    {
        var solved = Board.instance.currentPuzzle;
        DisablePuzzleCompleteScreen();
        Game.PlayButton();
        Board.instance.playerDuration = 0;
        FBEventManager.evLevelUp(solved);
    }
}
