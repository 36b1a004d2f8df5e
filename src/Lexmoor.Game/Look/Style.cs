namespace Lexmoor.Game;

/// <summary>A way to set text. Each shrinks to fit, but not below what can be read.</summary>
public sealed record Style(TextFormat Format, Color Color)
{
    public const float SmallestText = 30;

    public static readonly Style Display = Bold(96);
    public static readonly Style Title = Bold(60);
    public static readonly Style Heading = Bold(46);
    public static readonly Style Tag = Bold(34);

    /// <summary>Sentences, which wrap.</summary>
    public static readonly Style Body = Medium(46);

    public static readonly Style Note = Medium(34) with { Color = Palette.FaintInk };

    public Func<string, string>? Casing { get; private init; }

    /// <summary>White, for glass, coloured buttons and dimmed backgrounds.</summary>
    public Style Light => this with { Color = Color.White };

    /// <summary>For titles, in whatever case they were written.</summary>
    public Style Capitals => this with { Casing = Localization.ToUpper };

    public Style Wrapping => this with { Format = Format with { Wrap = true } };

    public Style Sized(float size) => this with { Format = Format with { Size = size } };

    static Style Bold(float size) =>
        new(new TextFormat { Weight = FontWeight.Bold, Size = size, MinSize = SmallestText }, Palette.Ink);

    static Style Medium(float size) =>
        new(new TextFormat { Weight = FontWeight.Medium, Size = size, MinSize = SmallestText, Wrap = true }, Palette.Ink);
}
