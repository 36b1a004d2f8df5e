namespace Lexmoor.Game;

/// <summary>Three hopping tiles over the word "loading".</summary>
public sealed class LoadingSign : Node, IUpdatable
{
    const float TileSide = 84;
    const float TilePitch = 112;
    const float RestingY = 50;
    const float HopHeight = 44;
    const float RadiansPerSecond = 6;
    const float LagPerTile = 0.9f;

    readonly Box[] tiles;

    /// <param name="onPaper">It stands on paper, and not on a dimmed background.</param>
    public LoadingSign(bool onPaper = false)
    {
        var (outer, style) = onPaper ? (Palette.PaperEdge, Style.Heading) : (Palette.Paper, Style.Title.Light);
        tiles = [Tile(-1, outer), Tile(0, Palette.Amber), Tile(1, outer)];
        Add([.. tiles, new Caption(style, Texts.Loading) { Y = -80, Size = new(800, 100) }]);
    }

    public void Update()
    {
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].Y = RestingY + HopHeight * (float)Math.Max(0, Math.Sin(Clock.RealTime * RadiansPerSecond - i * LagPerTile));
    }

    static Box Tile(int place, Color color) =>
        new() { Size = new(TileSide), Radius = TileSide * 0.16f, Color = color, X = place * TilePitch, Y = RestingY };
}
