namespace Lexmoor.Engine;

/// <summary>The weights in which text is set.</summary>
public enum FontWeight { Medium, Bold }

/// <summary>Where lines sit across their box. <see cref="Start"/> and <see cref="End"/> follow the text's direction.</summary>
public enum TextAlign { Start, Center, End, Left, Right }

/// <summary>Where the block of lines sits between the top and the bottom of its box.</summary>
public enum VerticalAlign { Top, Middle, Bottom }

/// <summary>How a text is set in its box.</summary>
public sealed record TextFormat
{
    public FontWeight Weight { get; init; }

    public float Size { get; init; }

    /// <summary>A text that does not fit shrinks down to this size and is then cut with an ellipsis.</summary>
    public float MinSize { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;

    /// <summary>Whether lines break at the box's edge. A line feed breaks a line either way.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether the tags of <see cref="RichText"/> apply. Without this they are just characters.</summary>
    public bool Rich { get; init; }

    /// <summary>Extra room between letters at full size, in the units of <see cref="Size"/>. Arabic stays joined.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>Multiplies the distance from one line to the next.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Bends the text over a circle of this radius whose top is the middle of the box. Zero is straight.</summary>
    public float ArcRadius { get; init; }
}
