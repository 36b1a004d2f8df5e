namespace Lexmoor.Game;

// The way into the three hint tools, and the letter hint.
public sealed partial class Board
{
    public const string LetterHint = "random";
    public const string TouchBooster = "choose";
    public const string FireworksBooster = "random3letters";

    /// <summary>How long input rests after a hint, so that a double press buys only one.</summary>
    const float HintPause = 0.5f;

    HintTool Bulb => new(letterHintButton, GameManager.hintValue, PrefKeys.HintLetterCount,
        IsDaily ? User.TransactionType.DAILYLETTER : User.TransactionType.LETTER);

    public static int CalculateLetterHintCoinSpent(int[]? arr) => GameManager.hintValue * (arr?.Sum() ?? 0);

    public static int CalculateCategoryHintCoinSpent(bool[]? flags) => GameManager.hintValue * (flags?.Count(used => used) ?? 0);

    /// <summary>Uses a hint tool, or opens the store if the player cannot pay for it.</summary>
    public void HintLetter(string? select)
    {
        if (IsHeldByTutorial || !Game.userInteractionEnabled || IsRocketInFlight)
            return;
        if (ToolOf(select) is { IsAffordable: false })
        {
            MenuPanel.instance.StoreButtonClicked("HINT");
            return;
        }
        if (select == TouchBooster)
            OpenTouchBooster();
        else if (select == FireworksBooster)
            LaunchFireworks();
        else if (select == LetterHint && !TryHintFirstHiddenCell())
            return;
        SaveLoad.saveGameState();
        Game.Run(Game.DisableUserInteraction(HintPause));
    }

    /// <summary>Shows and charges for a hint, or else registers one letter of a word that was found.</summary>
    /// <param name="letterIndex">For a hint the cell, otherwise the letter's place in its word.</param>
    /// <param name="wordIndexFound">The found word.</param>
    /// <param name="revealHint">It is a hint.</param>
    /// <param name="isHintJustUsed">Without this, a hint shows and costs nothing.</param>
    public void RevealLetter(int letterIndex, int wordIndexFound, bool revealHint, bool isHintJustUsed)
    {
        Run(SaveLastLetters());
        if (!revealHint)
            RegisterFoundCell(CellOf(wordIndexFound, letterIndex));
        else if (isHintJustUsed)
            ShowPaidHint(tileslist[letterIndex]);
    }

    /// <summary>Books one hint on a cell in the save record.</summary>
    public void SaveHintForTouch(int i) => SavedHints.Edit(tileslist.Count)[i]++;

    HintTool? ToolOf(string? select) => select switch
    {
        LetterHint => Bulb,
        TouchBooster => Dart,
        FireworksBooster => Fireworks,
        _ => null,
    };

    bool TryHintFirstHiddenCell()
    {
        Sfx.instance.click();
        if (tileslist.Find(cell => cell.CanBeHinted) is not { } chosen)
            return false;
        RevealLetter(chosen.letterIndex, 0, revealHint: true, isHintJustUsed: true);
        SaveHintForTouch(chosen.letterIndex);
        Random3();
        return true;
    }

    void ShowPaidHint(BlankLetter cell)
    {
        cell.PopHint();
        cell.Add(new HintParticle());
        Sfx.instance.letterReveal();
        Bulb.Charge();
    }

    void RegisterFoundCell(BlankLetter cell)
    {
        currentAnimTile.Add(cell.letterIndex);
        if (!cell.isLetterGuessed)
            noOfWordsFound++;
        StoreFoundCell(cell);
    }
}
