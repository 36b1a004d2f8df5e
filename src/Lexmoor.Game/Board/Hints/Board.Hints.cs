namespace Lexmoor.Game;

public sealed partial class Board
{
    public const string LetterHint = "random";
    public const string TouchBooster = "choose";
    public const string FireworksBooster = "random3letters";

    // TODO(#4): letter hints.
    public void HintLetter(string? select) { }

    public void RevealLetter(int letterIndex, int wordIndexFound, bool revealHint, bool isHintJustUsed) { }

    public void Random3() { }

    public static int CalculateLetterHintCoinSpent(int[]? arr) => 100 * (arr?.Sum() ?? 0);

    public IEnumerable<Wait> PrepareBoosterButtons() => [];
}
