using System.Numerics;

namespace Lexmoor.Game;

/// <summary>A puzzle's wheel in miniature.</summary>
public sealed class LetterCircle : Box
{
    const float RingShare = 0.32f;
    const float LetterShare = 0.22f;

    public LetterCircle() => (Radius, Color) = (Round, Palette.Paper);

    /// <summary>The first letter at the top, the others clockwise. Without letters the circle is hidden.</summary>
    public void Show(string letters)
    {
        DestroyChildren();
        Active = letters.Length > 0;
        foreach (var (i, letter) in letters.Index())
        {
            var (sin, cos) = float.SinCosPi(2f * i / letters.Length);
            var place = new Vector2(sin, cos) * Width * RingShare;
            Add(new Caption(Style.Tag.Sized(Width * LetterShare), letter.ToString()) { Position = place });
        }
    }
}
