namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>Opens a puzzle of a level. Both are counted from 0.</summary>
    public void ReadPuzzleData(int levelNo, int puzzleNo)
    {
        // TODO(#4)
    }

    /// <summary>Opens an entry of the daily catalogue.</summary>
    public void ReadDailyPuzzleData(int levelNo)
    {
        // TODO(#4)
    }

    /// <summary>Brings the board's parts in ("Start") or puts them away ("Complete").</summary>
    public IEnumerable<Wait> BoardAnimation(string id) => []; // TODO(#4)

    public void ClearBoard()
    {
        // TODO(#4)
    }
}
