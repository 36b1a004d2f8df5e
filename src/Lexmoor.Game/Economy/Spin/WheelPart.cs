/*
 * Draws a slice from its own starting edge and lets the node's rotation carry it to its slot, so
 * the drawing is the same for each slot. Negative angles turn clockwise here: with eight slots,
 * slot 2 is turned by -90 and its label by a further -22.5, to the slice's middle.
 */
using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>One slice of the spin wheel. Unturned, it runs clockwise from the top.</summary>
public sealed class WheelPart : Drawable
{
    const float DividerWidth = 5;

    readonly float partAngle;

    public WheelPart(int slot, float partAngle, int hintValue)
    {
        (this.partAngle, this.hintValue) = (partAngle, hintValue);
        (Inset, Rotation, Color) = (0, -slot * partAngle, SpinSlots.ColorOf(slot));
        // Up to slot 11, this holds for 3, 5, 9 and 11, the mint and orange slices.
        var onBrightSlice = slot % 2 == 1 && Color != SpinSlots.Pink;
        Amount = new Caption(onBrightSlice ? Style.Title : Style.Title.Light, hintValue.ToText()) { FromTop = 66, Width = 136 };
        TranslateScript.instance.SpinWheelPartCoinText(Amount);
        Add(new Node
        {
            Inset = 0,
            Rotation = -partAngle / 2,
            Children = [Amount, new Image(Pictures.Coin) { Size = new(66), FromTop = 146 }],
        });
    }

    /// <summary>The coins that it pays.</summary>
    public int hintValue { get; }

    public Caption Amount { get; }

    protected override void Draw(Painter painter)
    {
        var disc = SKRect.Create(Width, Height);
        // Skia measures from three o'clock, so -90 starts the arc at the top.
        painter.Canvas.DrawArc(disc, -90, partAngle, useCenter: true, painter.Fill(Color));
        painter.Canvas.DrawLine(disc.MidX, DividerWidth, disc.MidX, disc.MidY, painter.Stroke(Palette.Paper, DividerWidth));
    }
}
