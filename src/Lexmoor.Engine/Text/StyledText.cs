using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>What the tags around a character make of it.</summary>
/// <param name="Scale">Its size relative to the text's font size.</param>
/// <param name="Color">Null for the colour that the text is drawn in.</param>
/// <param name="Picture">The name of the inline picture that the character stands for.</param>
sealed record TextStyle(FontWeight Weight, float Scale = 1, SKColor? Color = null, string? Link = null, string? Picture = null);

/// <summary>A text in logical order without its tags, and the style of each character.</summary>
sealed record StyledText(string Characters, TextStyle[] Styles)
{
    const char Ellipsis = '…';

    public static StyledText From(string text, TextFormat format)
    {
        text = text.ReplaceLineEndings("\n").Replace('\t', ' ');
        return format.Rich
            ? RichText.Parse(text, format)
            : new StyledText(text, [.. Enumerable.Repeat(new TextStyle(format.Weight), text.Length)]);
    }

    /// <summary>The first characters, followed by an ellipsis in the style of the last of them.</summary>
    public StyledText CutAt(int length)
    {
        var kept = Characters[..length].TrimEnd();
        var style = Styles[Math.Max(0, kept.Length - 1)] with { Picture = null };
        return new StyledText(kept + Ellipsis, [.. Styles[..kept.Length], style]);
    }
}
