using System.Text;

namespace Lexmoor.Game;

/// <summary>Prepares Arabic for display. Joining and ordering are the renderer's, so the text stays in logical order.</summary>
public static class ArabicText
{
    /// <summary>Drops diacritics and writes digits the Eastern Arabic way, outside tags. A second pass changes nothing.</summary>
    public static string Shape(string text)
    {
        var shaped = new StringBuilder(text.Length);
        var inTag = false;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            inTag = character == '<' ? text.IndexOf('>', i) > 0 : inTag && character != '>';
            if (!inTag && char.IsAsciiDigit(character))
                shaped.Append((char)('\u0660' + character - '0'));
            else if (inTag || !IsDiacritic(character))
                shaped.Append(character);
        }
        return shaped.ToString();
    }

    static bool IsDiacritic(char character) => character is (>= '\u064B' and <= '\u065F') or '\u0670';
}
