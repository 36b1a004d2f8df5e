namespace Lexmoor.Game;

public sealed partial class Board
{
    /// <summary>The cells to which the found word's letters fly, in the order of the letters.</summary>
    public List<int> currentAnimTile { get; } = [];

    public bool IsWordInFlight => false; // TODO(#4)
}
