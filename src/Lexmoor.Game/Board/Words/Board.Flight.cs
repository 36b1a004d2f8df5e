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
    const float CopyGrowTime = 0.1f;
    const float FoundLetterFade = 0.5f;

    Sequence? flight;

    /// <summary>The typed letters as tiles, in the order of typing, ready to fly; the rest wait unseen.</summary>
    readonly List<LetterTile> letterCopies = [];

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
        // The praise takes the typed word's place.
        if (foundWordPopUp.Praise(comboCount))
            wordTrainHide();
        var copies = letterCopies.Take(currentAnimTile.Count).ToList();
        LayOnTypedWord(copies);
        foreach (var (cell, copy) in currentAnimTile.Select(index => tileslist[index]).Zip(copies))
        {
            cell.MarkFound();
            copy.TakeOff(userWordText.Color, bgFoundColor, CopyGrowTime);
            copy.ScaleTo(1, CopyGrowTime);
            // Arrived, it stands for the cell's own letter until the word's cells all change together.
            copy.FlyTo(cell.WorldPosition, FlightTime).Then(() => cell.letterText.Active = false);
            yield return Wait.Seconds(TakeOffInterval);
        }
    }

    /// <summary>
    /// Puts each tile over its letter of the typed word, at the letter's size, unseen until it takes off: the word's own
    /// letters then seem to leave for the grid, one after the other.
    /// </summary>
    void LayOnTypedWord(List<LetterTile> copies)
    {
        var word = userWordText;
        var text = word.TextLayout;
        var pitch = text.Size.X * word.WorldScale / Math.Max(copies.Count, 1);
        var step = new Vector2(Localization.IsArabic ? -pitch : pitch, 0);
        var scale = text.FontSize * word.WorldScale * LetterTile.LetterDivisor / (blankLetterWidth * letterAnimation.WorldScale);
        foreach (var (place, copy) in copies.Index())
        {
            (copy.Active, copy.Opacity, copy.Scale) = (true, 0, scale);
            copy.WorldPosition = word.WorldCenter + step * (place - (copies.Count - 1) / 2f);
        }
    }

    /// <summary>The cells of the word take their colour together, once the last letter is nearly there.</summary>
    IEnumerable<Wait> GuessedWordFound()
    {
        yield return Wait.Seconds(SettlingTimePerLetter * currentAnimTile.Count);
        ClearLetterCopies();
        foreach (var cell in currentAnimTile.Select(index => tileslist[index]))
        {
            cell.ShowFound(bgFoundColor);
            cell.letterText.FadeTo(1, FoundLetterFade);
        }
        if (noOfWordsFound < tileslist.Count)
        {
            GiveInputBack();
            yield break;
        }
        if (MissionManager.instance.missionIsReady)
            yield return Wait.Seconds(MissionPause);
        CompletePuzzle();
    }

    void StopFlight()
    {
        if (IsWordInFlight)
            GiveInputBack();
        flight?.Stop();
        letterCopies.Clear();
        letterAnimation.DestroyChildren();
    }

    void GiveInputBack()
    {
        letterHintButton.Interactable = true;
        if (!Game.IsTutorialActive)
            Game.userInteractionEnabled = true;
    }
}
