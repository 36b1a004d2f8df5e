namespace Lexmoor.Game;

/// <summary>Ties a node to a place in a grid.</summary>
public sealed class TileScript : Component
{
    public Tile GridPosition { get; private set; }

    public void Setup(Tile gridPos, Vector2 worldPos) => (GridPosition, Node.WorldPosition) = (gridPos, worldPos);
}
