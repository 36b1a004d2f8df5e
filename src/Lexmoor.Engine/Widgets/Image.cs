/*
 * Paints a picture into the node's rectangle, cut down by corner radius, fit and fill. Draw first
 * narrows the canvas with clips, then paints the picture in full where PlaceIn puts it, so the
 * clips alone decide which part shows. Nothing is painted without a picture or at a fill of 0.
 */
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>How a picture of another shape is fitted to an image's rectangle.</summary>
public enum ImageFit { Contain, Cover, Stretch }

/// <summary>Which part of a partly filled image shows.</summary>
public enum FillMethod { FromLeft, FromBottom, Clockwise }

/// <summary>A picture, tinted by <see cref="Node.Color"/>, that can be shown in part.</summary>
public class Image(Picture? picture = null) : Drawable, IFillable
{
    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners off. <see cref="Box.Round"/> makes a disc.</summary>
    public float Radius { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }

    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>
    /// A picture with an aspect ratio can leave bare strips under Contain, so only one without it
    /// counts, which PlaceIn gives the whole box.
    /// </summary>
    protected internal override bool IsOpaque =>
        Picture is { IsOpaque: true, AspectRatio: null } && Color.A == 1 && FillAmount == 1 && Radius == 0;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || FillAmount == 0)
            return;
        var box = SKRect.Create(Width, Height);
        if (Radius > 0)
            painter.Clip(box, MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2));
        if (Fit == ImageFit.Cover)
            painter.Canvas.ClipRect(box);
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, box);
        painter.Picture(Picture, PlaceIn(box, Picture.AspectRatio), Color);
    }

    /// <summary>
    /// The ratio is width over height. In a 200 by 100 box, a ratio of 1 gives 100 by 100 under
    /// Contain, and 200 by 200 under Cover, which overhangs by 50 above and below and needs the
    /// clip in Draw.
    /// </summary>
    SKRect PlaceIn(SKRect box, float? aspectRatio)
    {
        if (Fit == ImageFit.Stretch || aspectRatio is not { } ratio)
            return box;
        var height = Fit == ImageFit.Contain
            ? MathF.Min(box.Height, box.Width / ratio)
            : MathF.Max(box.Height, box.Width / ratio);
        return SKRect.Create(box.MidX - height * ratio / 2, box.MidY - height / 2, height * ratio, height);
    }

    void ClipToFill(SKCanvas canvas, SKRect box)
    {
        if (FillMethod == FillMethod.Clockwise)
        {
            // Farther than any corner is from the middle, so the arc itself never cuts into the
            // box.
            var reach = box.Width + box.Height;
            using var outline = new SKPathBuilder();
            outline.MoveTo(box.MidX, box.MidY);
            // With y down, -90 points straight up and the sweep runs clockwise: 0.25 shows the
            // upper right quarter.
            outline.ArcTo(SKRect.Create(box.MidX - reach, box.MidY - reach, 2 * reach, 2 * reach), -90, 360 * FillAmount, false);
            using var wedge = outline.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
        else
        {
            canvas.ClipRect(FillMethod == FillMethod.FromLeft
                ? box with { Right = box.Width * FillAmount }
                : box with { Top = box.Height * (1 - FillAmount) });
        }
    }
}
