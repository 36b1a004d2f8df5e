namespace Lexmoor.Game;

// Flies the letters of a found word into their cells. Input rests meanwhile.
public sealed partial class Board
{
    const float RevealInterval = 0.01f;
    const float TakeOffInterval = 0.05f;
    const float FlightTime = 0.35f;
    const float SettlingTimePerLetter = 0.07f;
    const float MissionPause = 0.8f;
    const float TakeOffSide = 76;
    const float LandingBounce = 1.1f;
    const float LandingTime = 0.09f;

    Sequence? flight;

    /// <summary>The cells to which the found word's letters fly, in the order of the letters.</summary>
    public List<int> currentAnimTile { get; } = [];

    public bool IsWordInFlight => flight is { IsRunning: true };

    IEnumerable<Wait> FlyWordIntoGrid(int wordIndexFound) =>
        RepositionLetters(wordIndexFound).Concat(MoveGuessedLetter()).Concat(GuessedWordFound());

    IEnumerable<Wait> RepositionLetters(int wordIndexFound)
    {
        (Game.userInteractionEnabled, letterHintButton.Interactable) = (false, false);
        currentAnimTile.Clear();
        for (var letter = 0; letter < collectLetters[wordIndexFound].Length; letter++)
        {
            yield return Wait.Seconds(RevealInterval);
            RevealLetter(letter, wordIndexFound, revealHint: false, isHintJustUsed: false);
        }
    }

    IEnumerable<Wait> MoveGuessedLetter()
    {
        IncreaseComboCount(true);
        wordTrainHide();
        List<BlankLetter> cells = [.. currentAnimTile.Select(index => tileslist[index])];
        foreach (var (cell, copy) in cells.Zip(GuessedLetterAnim(cells)))
        {
            cell.MarkFound();
            copy.ScaleTo(1, FlightTime);
            copy.FlyTo(cell.WorldPosition, FlightTime).Then(() => Land(copy, cell));
            yield return Wait.Seconds(TakeOffInterval);
        }
        // Any sooner and it would lie under the letters that are waiting for their turn.
        foundWordPopUp.Praise(comboCount);
    }

    IEnumerable<Wait> GuessedWordFound()
    {
        yield return Wait.Seconds(SettlingTimePerLetter * currentAnimTile.Count);
        if (noOfWordsFound < tileslist.Count)
        {
            GiveInputBack();
            yield break;
        }
        if (MissionManager.instance.missionIsReady)
            yield return Wait.Seconds(MissionPause);
        CompletePuzzle();
    }

    /// <summary>Lays the word out as a row of small tiles, where the typed word was.</summary>
    List<LetterTile> GuessedLetterAnim(List<BlankLetter> cells)
    {
        var step = Localization.IsArabic ? -TakeOffSide : TakeOffSide;
        List<LetterTile> copies = [];
        foreach (var (place, cell) in cells.Index())
        {
            var copy = new LetterTile(cell.letterText.Text, blankLetterWidth)
            {
                Position = typingLineBackground.LocalPosition + new Vector2(step * (place - (cells.Count - 1) / 2f), 0),
                Scale = TakeOffSide / blankLetterWidth,
                Components = [new LetterAnimation()],
            };
            copy.Fill(bgFoundColor);
            copies.Add(copy);
        }
        letterAnimation.Add([.. copies]);
        return copies;
    }

    void Land(LetterTile copy, BlankLetter cell)
    {
        copy.Destroy();
        cell.ShowFound(bgFoundColor);
        cell.face.Pulse(LandingBounce, LandingTime);
    }

    void StopFlight()
    {
        if (IsWordInFlight)
            GiveInputBack();
        flight?.Stop();
        letterAnimation.DestroyChildren();
    }

    void GiveInputBack()
    {
        letterHintButton.Interactable = true;
        if (!Game.IsTutorialActive)
            Game.userInteractionEnabled = true;
    }
}
