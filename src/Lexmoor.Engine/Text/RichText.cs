/*
 * Turns tagged text into the characters to show and one style for each of them, which
 * `StyledText.From` asks for when the format is rich. `Parse` walks the text from left to right:
 * `Next` cuts off one token, which then closes a tag, adds a picture, opens a tag through
 * `EffectOf`, or is appended as text. Malformed markup raises no error and ends up as visible
 * text. The lists being built belong to a single call; the static tables are only read.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// The tags of rich text: <c>b</c>, <c>color=brown</c> or <c>color=#RRGGBB[AA]</c>, <c>size=40</c> or <c>size=150%</c> and
/// <c>link=target</c> hold until they are closed; <c>sprite=name</c> is an inline picture. Anything else is shown as written.
/// </summary>
public static class RichText
{
    const char PicturePlaceholder = '\uFFFC';
    const float MaxScale = 10;

    static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["brown"] = SKColors.Brown,
        ["red"] = SKColors.Red,
        ["orange"] = SKColors.Orange,
        ["yellow"] = SKColors.Yellow,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["purple"] = SKColors.Purple,
    };

    /// <summary>
    /// A name listed here also needs a case in `EffectOf` or `Parse`, or else its opening tag is
    /// shown as written.
    /// </summary>
    static readonly string[] TagNames = ["b", "color", "size", "link", "sprite"];

    /// <summary>Makes text from outside, such as a player's name, safe to put among tags.</summary>
    public static string Escape(string plain) => plain.Replace("&", "&amp;").Replace("<", "&lt;");

    internal static StyledText Parse(string text, TextFormat format)
    {
        var characters = new StringBuilder();
        var styles = new List<TextStyle>();
        // Open tags in the order they were opened, each as a change to the style around it.
        var openTags = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var plain = new TextStyle(format.Weight);
        var style = plain;

        for (var at = 0; at < text.Length;)
        {
            var token = Next(text, at);
            if (token.Closes)
                Close(token.Name);
            else if (token.Name == "sprite")
                Append(PicturePlaceholder.ToString(), style with { Picture = token.Value });
            else if (EffectOf(token.Name, token.Value, format.Size) is { } apply)
                Open(token.Name, apply);
            else
                Append(Unescape(text.Substring(at, token.Length)), style);
            at += token.Length;
        }
        return new StyledText(characters.ToString(), [.. styles]);

        // One style per UTF-16 unit keeps both lists equally long, so an index into the characters
        // also finds the style.
        void Append(string shown, TextStyle shownStyle)
        {
            characters.Append(shown);
            styles.AddRange(Enumerable.Repeat(shownStyle, shown.Length));
        }

        void Open(string name, Func<TextStyle, TextStyle> apply)
        {
            openTags.Add((name, apply));
            style = apply(style);
        }

        // Tags may overlap: in `<b><size=40></b>` only the bold ends. The style is rebuilt from
        // the plain one because an effect cannot be undone. A closing tag without a partner
        // changes nothing and is not shown.
        void Close(string name)
        {
            if (openTags.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
                openTags.RemoveAt(index);
            style = openTags.Aggregate(plain, (outer, tag) => tag.Apply(outer));
        }
    }

    /// <summary>
    /// The tag that starts at <paramref name="at"/>, such as <c>&lt;/b&gt;</c> or <c>&lt;color="red"&gt;</c>, or else one of the
    /// two escapes or a single character, which have no name.
    /// </summary>
    static Token Next(string text, int at)
    {
        foreach (var escape in (ReadOnlySpan<string>)["&lt;", "&amp;"])
        {
            if (string.Compare(text, at, escape, 0, escape.Length, StringComparison.OrdinalIgnoreCase) == 0)
                return new Token(escape.Length);
        }
        if (text[at] != '<')
            return new Token(1);

        var closes = at + 1 < text.Length && text[at + 1] == '/';
        // At most the text's length, which `string.Compare` still accepts as a start.
        var start = at + (closes ? 2 : 1);
        foreach (var name in TagNames)
        {
            if (string.Compare(text, start, name, 0, name.Length, StringComparison.OrdinalIgnoreCase) != 0)
                continue;
            // The name may be only a prefix, as in `<bold>`; the check for `>` below then fails.
            var end = start + name.Length;
            var value = "";
            if (end < text.Length && text[end] == '=')
            {
                // Skips the equals sign and an opening quote, if there is one.
                end += 1 + (end + 1 < text.Length && text[end + 1] == '"' ? 1 : 0);
                var valueStart = end;
                while (end < text.Length && text[end] is not ('<' or '>' or '"'))
                    end++;
                value = text[valueStart..end];
                if (end < text.Length && text[end] == '"')
                    end++;
            }
            if (end < text.Length && text[end] == '>')
                return new Token(end + 1 - at, name, value, closes);
        }
        return new Token(1);
    }

    /// <summary>
    /// `&amp;amp;` comes last, so that `&amp;amp;lt;` gives `&amp;lt;` and not `&lt;`.
    /// </summary>
    static string Unescape(string text) =>
        text.Replace("&lt;", "<", StringComparison.OrdinalIgnoreCase).Replace("&amp;", "&", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A size replaces the one around it: 200% inside 150% gives 2, not 3. The range also turns
    /// away NaN and infinity, as from a font size of zero.
    /// </summary>
    static Func<TextStyle, TextStyle>? EffectOf(string name, string value, float fontSize) => name switch
    {
        "b" => style => style with { Weight = FontWeight.Bold },
        "link" => style => style with { Link = Unescape(value) },
        "color" when ParseColor(value) is { } color => style => style with { Color = color },
        "size" when ParseScale(value, fontSize) is > 0 and <= MaxScale and var scale => style => style with { Scale = scale },
        _ => null,
    };

    static SKColor? ParseColor(string value)
    {
        // Tags put the alpha last, Skia first.
        var argb = value is ['#', _, _, _, _, _, _, _, _] ? value[7..] + value[1..7] : value;
        return NamedColors.TryGetValue(value, out var color) || SKColor.TryParse(argb, out color) ? color : null;
    }

    static float ParseScale(string value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number))
            return 0;
        // At font size 20, `40` gives 2, `150%` gives 1.5 and `-5` gives 0.75. The percent sign is
        // tested first, so `+50%` is 0.5.
        return value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
    }

    /// <summary>
    /// `Length` counts source characters and is at least 1, which keeps `Parse` moving.
    /// </summary>
    readonly record struct Token(int Length, string Name = "", string Value = "", bool Closes = false);
}
