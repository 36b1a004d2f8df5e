/*
 * Holds two integers with arithmetic that works on x and y separately; a single number is first
 * widened to a pair. The struct is mutable and copied by value, so a setter or assign changes just
 * the variable it is called on. The ordering is partial, which makes it fit for range tests but
 * not for sorting.
 */
namespace Lexmoor.Game;

/// <summary>A pair of whole numbers. An ordering holds only if it holds for both.</summary>
public record struct Ivec2(int x, int y)
{
    public static readonly Ivec2 zero = new(0);
    public static readonly Ivec2 one = new(1);
    public static readonly Ivec2 two = new(2);
    public static readonly Ivec2 err = new(-1);

    public Ivec2(int a) : this(a, a) { }

    /// <summary>
    /// Another name for x, with the same storage; height is the same for y.
    /// </summary>
    public int width { readonly get => x; set => x = value; }

    public int height { readonly get => y; set => y = value; }

    public readonly int min => Math.Min(x, y);

    public readonly int max => Math.Max(x, y);

    public static Ivec2 operator +(Ivec2 a, Ivec2 b) => new(a.x + b.x, a.y + b.y);
    public static Ivec2 operator +(Ivec2 a, int b) => a + new Ivec2(b);
    public static Ivec2 operator +(int a, Ivec2 b) => new Ivec2(a) + b;
    public static Ivec2 operator -(Ivec2 a, Ivec2 b) => new(a.x - b.x, a.y - b.y);
    public static Ivec2 operator -(Ivec2 a, int b) => a - new Ivec2(b);
    /// <summary>
    /// The number is the left side for both: 10 - (3, 4) is (7, 6).
    /// </summary>
    public static Ivec2 operator -(int a, Ivec2 b) => new Ivec2(a) - b;
    /// <summary>
    /// Multiplies part by part; this is not a dot product.
    /// </summary>
    public static Ivec2 operator *(Ivec2 a, Ivec2 b) => new(a.x * b.x, a.y * b.y);
    public static Ivec2 operator *(Ivec2 a, int b) => a * new Ivec2(b);
    public static Ivec2 operator *(int a, Ivec2 b) => new Ivec2(a) * b;

    /// <summary>
    /// For (1, 5) and (2, 3), neither &lt; nor &gt;= holds, so !(a &lt; b) must not be read as a
    /// &gt;= b.
    /// </summary>
    public static bool operator <(Ivec2 a, Ivec2 b) => a.x < b.x && a.y < b.y;
    public static bool operator >(Ivec2 a, Ivec2 b) => b < a;
    public static bool operator <=(Ivec2 a, Ivec2 b) => a.x <= b.x && a.y <= b.y;
    public static bool operator >=(Ivec2 a, Ivec2 b) => b <= a;

    public static explicit operator Vector2(Ivec2 a) => new(a.x, a.y);
    /// <summary>
    /// Drops the fraction towards zero: (1.9, -1.9) becomes (1, -1).
    /// </summary>
    public static explicit operator Ivec2(Vector2 a) => new((int)a.X, (int)a.Y);

    /// <summary>
    /// Math.Clamp throws if min exceeds max on either axis.
    /// </summary>
    public static Ivec2 Clamp(Ivec2 a, Ivec2 min, Ivec2 max) => new(Math.Clamp(a.x, min.x, max.x), Math.Clamp(a.y, min.y, max.y));

    public static Ivec2 Sign(Ivec2 a) => new(Math.Sign(a.x), Math.Sign(a.y));

    public void assign(int a, int b) => (x, y) = (a, b);

    public override readonly string ToString() => $"[{x.ToText()}, {y.ToText()}]";
}
