using System.Runtime.InteropServices;

namespace Lexmoor.Game;

/// <summary>
/// The swipe line: through the selected letters, wherever they move, and on to the finger. The stretch to the finger is drawn
/// apart from the rest, so that a finger moving over a still wheel draws only that stretch again. Its colour is
/// <see cref="Node.Color"/>, which both stretches take on at the next <see cref="SetPointsToLine"/>.
/// </summary>
public sealed class CurvedLineRenderer : Node
{
    const float lineSegmentSize = 0.15f * SceneTree.CameraUnit;
    const float lineWidth = 24;

    readonly List<Vector2> linePositions = [];
    readonly List<Vector2> smoothed = [];
    readonly List<Vector2> smoothedToFinger = [];
    readonly Polyline throughLetters = new() { Thickness = lineWidth };
    readonly Polyline toFinger = new() { Thickness = lineWidth };

    public CurvedLineRenderer() => Add(throughLetters, toFinger);

    /// <summary>The whole line, in its own space, from the first letter to its end.</summary>
    public IReadOnlyList<Vector2> Points => smoothed;

    /// <param name="letters">In the order of the swipe. Without any there is no line.</param>
    /// <param name="finger">In the root's space. Without one the line ends at the last letter.</param>
    public void SetPointsToLine(List<Letter> letters, Vector2? finger)
    {
        (throughLetters.Color, toFinger.Color) = (Color, Color);
        GetPoints(letters, finger);
        var positions = CollectionsMarshal.AsSpan(linePositions);
        var fingerStretch = finger is not null && letters.Count > 0 ? positions[^2..] : [];
        LineSmoother.SmoothLine(positions[..letters.Count], lineSegmentSize, smoothed);
        LineSmoother.SmoothLine(fingerStretch, lineSegmentSize, smoothedToFinger);
        throughLetters.SetPoints(CollectionsMarshal.AsSpan(smoothed));
        toFinger.SetPoints(CollectionsMarshal.AsSpan(smoothedToFinger));
        if (smoothedToFinger.Count > 0)
            smoothed.AddRange(CollectionsMarshal.AsSpan(smoothedToFinger)[1..]);
    }

    /// <summary>Takes the line away until the next <see cref="SetPointsToLine"/>.</summary>
    public void Clear()
    {
        smoothed.Clear();
        smoothedToFinger.Clear();
        throughLetters.SetPoints([]);
        toFinger.SetPoints([]);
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
