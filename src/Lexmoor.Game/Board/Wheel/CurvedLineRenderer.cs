using System.Runtime.InteropServices;

namespace Lexmoor.Game;

/// <summary>The swipe line: through the selected letters, wherever they move, and on to the finger.</summary>
public sealed class CurvedLineRenderer : Polyline
{
    const float lineSegmentSize = 0.15f * SceneTree.CameraUnit;
    const float lineWidth = 24;

    readonly List<Vector2> linePositions = [];
    readonly List<Vector2> smoothed = [];

    public CurvedLineRenderer() => Thickness = lineWidth;

    /// <param name="letters">In the order of the swipe. Without any there is no line.</param>
    /// <param name="finger">In the root's space. Without one the line ends at the last letter.</param>
    public void SetPointsToLine(List<Letter> letters, Vector2? finger)
    {
        GetPoints(letters, finger);
        LineSmoother.SmoothLine(CollectionsMarshal.AsSpan(linePositions), lineSegmentSize, smoothed);
        SetPoints(CollectionsMarshal.AsSpan(smoothed));
    }

    void GetPoints(List<Letter> letters, Vector2? finger)
    {
        linePositions.Clear();
        foreach (var letter in letters)
            linePositions.Add(ToLocal(letter.WorldPosition));
        if (letters.Count > 0 && finger is { } tip)
            linePositions.Add(ToLocal(tip));
    }
}
