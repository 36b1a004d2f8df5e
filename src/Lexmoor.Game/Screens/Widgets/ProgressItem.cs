using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>A ring that fills with the share of all puzzles solved, around that share as a percentage.</summary>
public sealed class ProgressItem : Glass
{
    public const int DefaultPuzzleCount = 1400;

    const float RingWidth = 20;
    const float GrowTime = 1;
    const float FillTime = 1.5f;

    float lastProgress;

    public ProgressItem()
    {
        Size = new(220);
        Add(txt_progress);
    }

    public Caption txt_progress { get; } = new(Style.Title.Light) { Inset = 2 * RingWidth };

    public int puzzleCount { get; init; } = DefaultPuzzleCount;

    /// <summary>The puzzles solved. The ring and the number run up to it.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            txt_progress.StopTweens();
            txt_progress.Animate(lastProgress, value, FillTime, Show);
        }
    }

    /// <summary>Rounded down, but 100 from the last puzzle on.</summary>
    public static int Percentage(float progress, int puzzleCount) =>
        progress >= puzzleCount - 1 ? 100 : (int)(100 * progress / puzzleCount);

    protected override void OnStart()
    {
        Scale = 0;
        this.ScaleTo(1, GrowTime, Ease.OutBack);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var ring = new SKRect(RingWidth, RingWidth, Width - RingWidth, Height - RingWidth);
        var sweep = 360 * lastProgress / puzzleCount;
        painter.Canvas.DrawArc(ring, -90, sweep, useCenter: false, painter.Stroke(Palette.Gold, RingWidth));
    }

    void Show(float progress)
    {
        Change(ref lastProgress, progress);
        txt_progress.Text = Percentage(progress, puzzleCount).ToText();
    }
}
