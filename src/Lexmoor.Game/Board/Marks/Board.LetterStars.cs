namespace Lexmoor.Game;

// A star on a cell reveals another cell with the same letter when its own is found; a coin goes to the player.
public sealed partial class Board
{
    const int FewestWordsForStars = 5;
    const int CellsLeftWithoutStars = 5;
    const float MarkFadeTime = 0.5f;
    const float LetterStarFlightTime = 1.2f;
    const float LetterCoinFlightTime = 1;
    const float FaintLetter = 0.3f;

    /// <summary>Stars the first cells of a large grid. The player must have a hint's price, but does not pay it.</summary>
    public void SetRandomStarOnLetter()
    {
        if (!Game.userInteractionEnabled)
            return;
        if (User.coins < GameManager.hintValue)
        {
            MenuPanel.instance.StoreButtonClicked("HINT");
            return;
        }
        if (collectLetters.Count < FewestWordsForStars || tileslist.Count - noOfWordsFound == CellsLeftWithoutStars
            || tileslist is not [{ hasBird: false, hintCount: 0 }, ..])
            return;
        foreach (var cell in tileslist.Take(collectLetters[1].Length))
        {
            cell.hasLetterStar = true;
            cell.starImage.ScaleTo(1, MarkFadeTime);
        }
    }

    /// <summary>Plays the star or the coin of a cell that was just uncovered.</summary>
    /// <param name="b">The cell.</param>
    /// <param name="withHint">A hint uncovered it, which forfeits a coin under a star.</param>
    /// <param name="randomHint">A booster uncovered it, which leaves a star where it is.</param>
    public void FeaturesMove(int b, bool withHint, bool randomHint)
    {
        var cell = tileslist[b];
        if (cell.hasLetterStar && !randomHint)
            PlayLetterStar(cell, withHint);
        else
            PlayLetterCoin(cell, forfeited: false);
        SaveLoad.saveGameState();
    }

    void PlayLetterStar(BlankLetter cell, bool withHint)
    {
        cell.hasLetterStar = false;
        var twin = tileslist.FindLast(other =>
            other.letterText.Text == cell.letterText.Text && other is { hasLetterStar: false, isLetterGuessed: false })
            ?? tileslist[0];
        if (twin.isLetterGuessed)
        {
            cell.starImage.ScaleTo(0, MarkFadeTime);
            PlayLetterCoin(cell, forfeited: withHint);
            return;
        }
        twin.hintCount = 1;
        SaveHintForTouch(twin.letterIndex);
        var trail = new ParticleEmitter(Bursts.Trail);
        cell.starImage.Add(trail);
        trail.Play();
        cell.starImage.FlyTo(twin.WorldCenter, LetterStarFlightTime).Then(() =>
        {
            twin.PopHint();
            trail.Destroy();
            (cell.starImage.Scale, cell.starImage.Position) = (0, Vector2.Zero);
        });
    }

    void PlayLetterCoin(BlankLetter cell, bool forfeited)
    {
        if (!cell.hasLetterCoin)
            return;
        (cell.hasLetterCoin, cell.letterText.Active) = (false, true);
        cell.letterText.FadeTo(forfeited ? FaintLetter : 1, MarkFadeTime);
        if (forfeited)
            return;
        cell.Add(new HintParticle());
        FlyCoinToCounter(cell, LetterCoinFlightTime);
        After(LetterCoinFlightTime, () => User.AddTransactionData(User.TransactionType.GIFT, User.Coin, 1));
    }
}
