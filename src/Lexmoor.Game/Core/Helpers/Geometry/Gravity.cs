/*
 * Gives each side its own bit, so a corner is two sides combined: topLeft is 1 | 4 = 5, and center
 * has no bit set.
 */
namespace Lexmoor.Game;

/// <summary>An edge or a corner.</summary>
[Flags]
public enum Gravity
{
    center = 0,
    top = 1,
    bottom = 2,
    left = 4,
    right = 8,
    topLeft = top | left,
    topRight = top | right,
    bottomLeft = bottom | left,
    bottomRight = bottom | right,
    mask = top | bottom | left | right,
    none = center,
}
