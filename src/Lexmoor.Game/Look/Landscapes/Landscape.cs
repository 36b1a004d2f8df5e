using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>A background picture, described as layers from the farthest to the nearest.</summary>
public sealed class Landscape : Picture
{
    readonly SceneryLayer[] layers;
    readonly SceneryLayer picture;

    internal Landscape(string name, Pigment accent, SceneryLayer[] layers)
    {
        Name = name;
        Accent = accent.Color;
        this.layers = layers;
        picture = Scenery.Group(layers);
    }

    /// <summary>Each thing that the picture is about, painted alone where it stands in the picture.</summary>
    /// <remarks>Made when first asked for, since only the look's tests ask.</remarks>
    public IReadOnlyList<Picture> Focus => field ??= [.. layers.Where(Scenery.IsFocal).Select(thing => new Sketch(Name, thing))];

    /// <summary>The theme's name, which is also the key of its text.</summary>
    public string Name { get; }

    /// <summary>The colour of found cells over this picture, dark enough for white letters.</summary>
    public SKColor Accent { get; }

    public override bool IsOpaque => true;

    /// <summary>
    /// Covers <paramref name="size"/>. A taller shape crops the sides; a wider one shows the whole picture in the middle and
    /// carries it on to the sides as its reflection, which meets it without a seam. Paints the same each time, on any thread.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(size));
        if (size.Width * Easel.Height <= size.Height * Easel.Width)
        {
            var scale = size.Height / Easel.Height;
            canvas.Translate((size.Width - Easel.Width * scale) / 2, 0);
            canvas.Scale(scale);
            PaintOnce(canvas);
            return;
        }

        var height = size.Height;
        var width = Easel.Width * height / Easel.Height;
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(width, height));
        recording.ClipRect(SKRect.Create(width, height));
        recording.Scale(height / Easel.Height);
        PaintOnce(recording);
        using var painting = recorder.EndRecording();

        var left = (size.Width - width) / 2;
        var reach = (int)MathF.Ceiling(left / width);
        for (var copy = -reach; copy <= reach; copy++)
        {
            using var place = new SKAutoCanvasRestore(canvas);
            canvas.Translate(left + copy * width, 0);
            if (copy % 2 != 0)
            {
                canvas.Translate(width, 0);
                canvas.Scale(-1, 1);
            }
            canvas.DrawPicture(painting);
        }
    }

    void PaintOnce(SKCanvas canvas) => Paint(canvas, Name, picture);

    static void Paint(SKCanvas canvas, string name, SceneryLayer layer)
    {
        using var easel = new Easel(canvas, seed: name.Sum(letter => letter));
        layer(easel);
    }

    /// <summary>One layer alone on a clear ground, where it stands when the whole picture fills the size.</summary>
    sealed class Sketch(string name, SceneryLayer layer) : Picture
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(size.Width / Easel.Width, size.Height / Easel.Height);
            Landscape.Paint(canvas, name, layer);
        }
    }
}
