namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>Seconds played since the player last left the end-of-puzzle screen.</summary>
    public int playerDuration { get; set; }

    /// <summary>The points of the last solve. A replay earns none.</summary>
    public int currentPoint { get; private set; }

    /// <summary>The player's total after the last solve that earned points.</summary>
    public int userPoint { get; private set; }

    public void PuzzleComplete()
    {
        // TODO(#4)
    }

    public void DailyPuzzleComplete()
    {
        // TODO(#4)
    }
}
