namespace Lexmoor.Game;

/// <summary>
/// The one sign of waiting: the word "loading" over three hopping tiles, on the same plate as the start-up's progress bar.
/// </summary>
public sealed class LoadingSign : Node, IUpdatable
{
    public const float PlateWidth = 640;
    public const float PlateHeight = 170;

    const float TileSide = 40;
    const float TilePitch = 60;
    const float RestingY = -38;
    const float HopHeight = 16;
    const float RadiansPerSecond = 6;
    const float LagPerTile = 0.9f;

    readonly Box[] tiles;

    /// <param name="onPaper">It stands on paper, where the plate is solid, and not on a picture or a dimmed background.</param>
    public LoadingSign(bool onPaper = false)
    {
        Size = new(PlateWidth, PlateHeight);
        tiles = [Tile(-1, Palette.Paper), Tile(0, Palette.Amber), Tile(1, Palette.Paper)];
        var plate = new Glass { Inset = 0, Radius = 56 };
        if (onPaper)
            plate.Color = Palette.Ink;
        plate.Add([new Caption(Style.Heading.Light, Texts.Loading) { Sides = 40, Top = 22, Height = 70 }, .. tiles]);
        Add(plate);
    }

    public void Update()
    {
        for (var i = 0; i < tiles.Length; i++)
            tiles[i].Y = RestingY + HopHeight * (float)Math.Max(0, Math.Sin(Clock.RealTime * RadiansPerSecond - i * LagPerTile));
    }

    static Box Tile(int place, Color color) => new()
    {
        Size = new(TileSide),
        Radius = TileSide * 0.16f,
        Color = color,
        Lip = 5,
        LipColor = color == Palette.Paper ? Palette.PaperEdge : null,
        X = place * TilePitch,
        Y = RestingY,
    };
}
