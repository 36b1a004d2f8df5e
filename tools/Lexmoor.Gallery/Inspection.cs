using System.Numerics;
using SkiaSharp;

namespace Lexmoor.Gallery;

/// <summary>Holds one screen and its picture against the rules of the game's look.</summary>
sealed class Inspection(GameDriver game, SKBitmap picture)
{
    const float SmallestTarget = 96;
    const float BannerHeight = 100;
    const float BoldContrast = 3;
    const float MediumContrast = 4.5f;
    const float Tolerance = 0.5f;

    // Tilted and round letters leave the corners of their bounds empty.
    const float HarmlessOverlap = 6;

    // How far outside a text its ground is sampled. Close by, its soft edges interfere; further off, a narrow ground has ended.
    static readonly float[] Surrounds = [0, 3];

    static readonly string[] MissingTextWarnings = ["value is empty or not exist", "left blank"];

    /// <summary>What is wrong with the texts themselves, wherever they are.</summary>
    public IEnumerable<string> TextFaults()
    {
        foreach (var label in Labels())
        {
            if (label.TextLayout.IsCut && !label.MayBeCut)
                yield return $"{Quoted(label)} is cut";
            if (label.TextLayout.SplitsWords && !label.MayBeCut)
                yield return $"{Quoted(label)} breaks inside a word";
            if (label.TextLayout.HasMissingGlyphs)
                yield return $"{Quoted(label)} lacks a glyph";
        }
        foreach (var line in game.LogLines.Where(line => MissingTextWarnings.Any(line.Contains)))
            yield return line;
    }

    /// <summary>What is wrong with sizes, places and colours. It makes sense only for a screen at rest.</summary>
    public IEnumerable<string> LayoutFaults()
    {
        var labels = Labels().Where(IsInFront).ToList();
        return game.Shown<Button>().Where(game.CanPress).SelectMany(FaultsOf)
            .Concat(labels.SelectMany(FaultsOf))
            .Concat(Overlaps(labels));
    }

    IEnumerable<Label> Labels() => game.Shown<Label>().Where(label => label.Text.Length > 0);

    static bool IsInAdvert(Node node) =>
        node.Layer == Layers.Adverts || node.Parent is { } parent && IsInAdvert(parent);

    static IEnumerable<string> FaultsOf(Button button)
    {
        var area = AreaOf(button, SKRect.Create(button.Width, button.Height));
        if (MathF.Min(area.Width, area.Height) < SmallestTarget - Tolerance)
            yield return $"{button} is too small to press";
        if (area.Height < App.Stage.Root.Height / 2 && ReachesBanner(button, area))
            yield return $"{button} lies under the banner";
    }

    IEnumerable<string> FaultsOf(Label label)
    {
        if (label.TextLayout.FontSize * label.WorldScale < Style.SmallestText - Tolerance)
            yield return $"{Quoted(label)} is too small to read";
        if (!IsInAdvert(label) && ReachesBanner(label, InkOf(label)))
            yield return $"{Quoted(label)} lies under the banner";
        var contrast = Surrounds.Max(surround => ContrastOf(label, surround));
        if (contrast < (label.Format.Weight == FontWeight.Bold ? BoldContrast : MediumContrast))
            yield return $"{Quoted(label)} has a contrast of only {contrast:0.0}";
    }

    static IEnumerable<string> Overlaps(List<Label> labels) =>
        from first in labels.Index()
        from second in labels.Skip(first.Index + 1)
        let shared = SKRect.Intersect(InkOf(first.Item), InkOf(second))
        where MathF.Min(shared.Width, shared.Height) > HarmlessOverlap
        select $"{Quoted(first.Item)} overlaps {Quoted(second)}";

    /// <summary>Against the median of the pixels around the text.</summary>
    float ContrastOf(Label label, float surround)
    {
        // A letter whose marks rise out of its box, as Ü does in a grid cell, stands on the box's own ground, inside the
        // rounded rim of the tile.
        var (bounds, box) = (label.TextLayout.Bounds, SKRect.Create(label.Width, label.Height));
        if (!box.Contains(bounds) && box.IntersectsWith(bounds))
            bounds = SKRect.Intersect(bounds, SKRect.Inflate(box, -RimOf(box), -RimOf(box)));
        var ink = SKRect.Inflate(bounds, surround, surround);
        var around = (
            from step in Enumerable.Range(0, 11)
            from y in (float[])[ink.Top, ink.Bottom]
            select Luminance(PixelAt(ToWorld(label, float.Lerp(ink.Left, ink.Right, step / 10f), y)))).Order().ToList();
        var (text, ground) = (Luminance(label.Color), around[around.Count / 2]);
        return (MathF.Max(text, ground) + 0.05f) / (MathF.Min(text, ground) + 0.05f);
    }

    static float RimOf(SKRect box) => 0.12f * MathF.Min(box.Width, box.Height);

    SKColor PixelAt(Vector2 world)
    {
        var pixel = App.Stage.WorldToScreen(world) * picture.Width / game.Screen.Size.X;
        pixel = Vector2.Clamp(pixel, Vector2.Zero, new(picture.Width - 1, picture.Height - 1));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    static float Luminance(SKColor color) =>
        0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);

    static float Linear(byte channel) =>
        channel <= 10 ? channel / 3294.6f : MathF.Pow((channel / 255f + 0.055f) / 1.055f, 2.4f);

    /// <summary>Neither behind a window nor scrolled out of its list.</summary>
    static bool IsInFront(Label label)
    {
        var ink = InkOf(label);
        return App.Stage.HitTest(new(ink.MidX, ink.MidY)) is { } hit && label.Lineage().Contains(hit)
            && label.Lineage().Where(node => node.ClipsChildren)
                .All(list => AreaOf(list, SKRect.Create(list.Width, list.Height)).Contains(ink));
    }

    static bool ReachesBanner(Node node, SKRect area) =>
        area.Top < BannerHeight - App.Stage.Root.Height / 2 - Tolerance && !node.Lineage().Any(above => above.ClipsChildren);

    static SKRect InkOf(Label label) => AreaOf(label, label.TextLayout.Bounds);

    /// <summary>From a node's drawing space to the root's, where y is up and a rectangle's top is its low edge.</summary>
    static SKRect AreaOf(Node node, SKRect drawn)
    {
        var (from, to) = (ToWorld(node, drawn.Left, drawn.Top), ToWorld(node, drawn.Right, drawn.Bottom));
        return new SKRect(from.X, from.Y, to.X, to.Y).Standardized;
    }

    static Vector2 ToWorld(Node node, float x, float y) => node.ToWorld(new Vector2(x, node.Height - y) - node.Pivot * node.Size);

    static string Quoted(Label label) => $"\"{label.Text}\" in {label}";
}
