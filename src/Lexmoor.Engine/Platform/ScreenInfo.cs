using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>The screen that the game is laid out on, in pixels.</summary>
public sealed record ScreenInfo(int Width, int Height, float Dpi)
{
    /// <summary>What the desktop program pretends to be, whatever the size of its window.</summary>
    public static readonly ScreenInfo Phone = new(1080, 1920, Dpi: 400);

    /// <summary>The part free of notches and system bars, counted from the lower left: its Top is its least y.</summary>
    public SKRect SafeArea { get; init; } = SKRect.Create(Width, Height);

    public Vector2 Size => new(Width, Height);
}
