namespace Lexmoor.Game;

/// <summary>Fills a line in with further points, which crowd towards its corners.</summary>
public static class LineSmoother
{
    /// <summary>Replaces what is in <paramref name="smoothed"/>, so that a line drawn on every frame makes no garbage.</summary>
    public static void SmoothLine(ReadOnlySpan<Vector2> inputPoints, float segmentSize, List<Vector2> smoothed)
    {
        smoothed.Clear();
        for (var k = 0; k < inputPoints.Length; k++)
        {
            smoothed.Add(inputPoints[k]);
            if (k + 1 == inputPoints.Length)
                break;
            var segments = (int)(Vector2.Distance(inputPoints[k], inputPoints[k + 1]) / segmentSize);
            for (var j = 1; j < segments; j++)
                smoothed.Add(Vector2.Lerp(inputPoints[k], inputPoints[k + 1], Line.smooth((float)j / segments)));
        }
    }
}
