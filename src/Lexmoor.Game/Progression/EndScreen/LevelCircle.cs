namespace Lexmoor.Game;

/// <summary>A warm disc in a wreath of leaves, one for each puzzle of the level.</summary>
sealed class LevelCircle : Box
{
    const float Diameter = 320;
    const float WreathRadius = 186;

    readonly LevelCompleteLeaf[] leaves;

    public LevelCircle(int partCount)
    {
        (Size, Radius, Color) = (new(Diameter), Round, Palette.Glow);
        leaves = [.. Enumerable.Range(0, partCount).Select(leafID => new LevelCompleteLeaf((leafID + 0.5f) / partCount))];
        Add(leaves);
    }

    public void Show(int done)
    {
        foreach (var (leafID, leaf) in leaves.Index())
            leaf.Color = leafID < done ? Palette.Amber : Palette.PaperEdge;
    }

    public void Light(int leafID)
    {
        leaves[leafID].ColorTo(Palette.Amber, 0.2f);
        leaves[leafID].Pulse(1.4f, 0.2f);
    }

    /// <summary>The leaf of one puzzle.</summary>
    sealed class LevelCompleteLeaf : Box
    {
        /// <param name="turn">Its place in the wreath, as a share of the way round from the top.</param>
        public LevelCompleteLeaf(float turn)
        {
            var (sin, cos) = float.SinCosPi(2 * turn);
            (Size, Radius, Position, Rotation) = (new(90, 24), Round, new Vector2(sin, cos) * WreathRadius, -360 * turn);
        }
    }
}
