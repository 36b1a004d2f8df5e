using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>
/// The tags of rich text: <c>b</c>, <c>color=brown</c> or <c>color=#RRGGBB[AA]</c>, <c>size=40</c> or <c>size=150%</c> and
/// <c>link=target</c> hold until they are closed; <c>sprite=name</c> is an inline picture. Anything else is shown as written.
/// </summary>
public static partial class RichText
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

    [GeneratedRegex("""<(?<close>/)?(?<name>b|color|size|link|sprite)(="?(?<value>[^<>"]*)"?)?>|&lt;|&amp;|.""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.Singleline)]
    private static partial Regex Token();

    /// <summary>Makes text from outside, such as a player's name, safe to put among tags.</summary>
    public static string Escape(string plain) => plain.Replace("&", "&amp;").Replace("<", "&lt;");

    internal static StyledText Parse(string text, TextFormat format)
    {
        var characters = new StringBuilder();
        var styles = new List<TextStyle>();
        var openTags = new List<(string Name, Func<TextStyle, TextStyle> Apply)>();
        var plain = new TextStyle(format.Weight);
        var style = plain;

        foreach (Match token in Token().Matches(text))
        {
            var name = token.Groups["name"].Value.ToLowerInvariant();
            var value = token.Groups["value"].Value;
            if (token.Groups["close"].Success)
                Close(name);
            else if (name == "sprite")
                Append(PicturePlaceholder.ToString(), style with { Picture = value });
            else if (EffectOf(name, value, format.Size) is { } apply)
                Open(name, apply);
            else
                Append(Unescape(token.Value), style);
        }
        return new StyledText(characters.ToString(), [.. styles]);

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

        void Close(string name)
        {
            if (openTags.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
                openTags.RemoveAt(index);
            style = openTags.Aggregate(plain, (outer, tag) => tag.Apply(outer));
        }
    }

    static string Unescape(string text) =>
        text.Replace("&lt;", "<", StringComparison.OrdinalIgnoreCase).Replace("&amp;", "&", StringComparison.OrdinalIgnoreCase);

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
        return value switch
        {
            [.., '%'] => number / 100,
            ['+' or '-', ..] => 1 + number / fontSize,
            _ => number / fontSize,
        };
    }
}
