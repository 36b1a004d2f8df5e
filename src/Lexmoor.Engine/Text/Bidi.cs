using System.Globalization;

namespace Lexmoor.Engine;

/// <summary>
/// Orders text of mixed direction: the implicit rules of Unicode's bidirectional algorithm, without embeddings.
/// Each character gets a level; odd levels run right to left.
/// </summary>
static class Bidi
{
    enum Kind { Neutral, Left, Right, Digit, ArabicDigit, Separator, Sign, Unit }

    public static bool IsRightToLeftLetter(char character) =>
        character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC')
        && char.IsLetter(character);

    /// <summary>Marks and joiners have no direction or font of their own.</summary>
    public static bool FollowsPrevious(char character) =>
        character is '\u200C' or '\u200D' || char.IsLowSurrogate(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>The first word decides, unless most words are Arabic: such a sentence may open with a Latin name.</summary>
    public static bool IsRightToLeft(string text)
    {
        if (!text.Any(character => KindOf(character) == Kind.Right))
            return false;
        var words = text.Split(' ', '\n')
            .Select(word => word.Select(KindOf).FirstOrDefault(kind => kind is Kind.Left or Kind.Right))
            .Where(kind => kind != Kind.Neutral)
            .ToList();
        return words is [Kind.Right, ..] || words.Count(kind => kind == Kind.Right) * 2 > words.Count;
    }

    public static int[] Levels(string text, bool rightToLeft)
    {
        var outer = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = Classify(text, outer);
        JoinNumbers(kinds);
        ResolveNeutrals(kinds, outer);
        PairBrackets(text, kinds);
        return Array.ConvertAll(kinds, kind => kind switch { Kind.Right => 1, Kind.Left when !rightToLeft => 0, _ => 2 });
    }

    /// <summary>Turns one line from logical order into the order in which it is seen, left to right.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                for (end = start; end < line.Length && line[end].Level >= level;)
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    static Kind KindOf(char character) => character switch
    {
        >= '0' and <= '9' or >= '۰' and <= '۹' => Kind.Digit,
        >= '٠' and <= '٩' or '٫' or '٬' => Kind.ArabicDigit,
        '.' or ',' or ':' or '/' or '،' or '\u00A0' => Kind.Separator,
        '+' or '-' or '−' => Kind.Sign,
        '%' or '٪' or '#' or '°' => Kind.Unit,
        '\u200E' => Kind.Left,
        '\u200F' or '\u061C' or '؟' or '؛' => Kind.Right,
        _ when IsRightToLeftLetter(character) => Kind.Right,
        _ when char.IsLetter(character) => Kind.Left,
        _ when char.GetUnicodeCategory(character) == UnicodeCategory.CurrencySymbol => Kind.Unit,
        _ => Kind.Neutral,
    };

    static Kind[] Classify(string text, Kind outer)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = text[i] == '\n' ? outer : i > 0 && FollowsPrevious(text[i]) ? kinds[i - 1] : KindOf(text[i]);

        // Digits that follow a Latin word belong to it: "Level 5".
        var lastLetter = outer;
        foreach (ref var kind in kinds.AsSpan())
        {
            if (kind is Kind.Left or Kind.Right)
                lastLetter = kind;
            else if (kind == Kind.Digit && lastLetter == Kind.Left)
                kind = Kind.Left;
        }
        return kinds;
    }

    /// <summary>Keeps "12:30", "3/10" and "$0.99" in one piece.</summary>
    static void JoinNumbers(Kind[] kinds)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            var before = i > 0 ? kinds[i - 1] : Kind.Neutral;
            var after = i + 1 < kinds.Length ? kinds[i + 1] : Kind.Neutral;
            kinds[i] = (before, kinds[i], after) switch
            {
                (Kind.ArabicDigit, Kind.Separator, Kind.ArabicDigit) => Kind.ArabicDigit,
                (Kind.Digit, Kind.Separator or Kind.Sign, Kind.Digit) or (Kind.Digit, Kind.Unit, _) or (_, Kind.Unit, Kind.Digit)
                    => Kind.Digit,
                (_, Kind.Separator or Kind.Sign or Kind.Unit, _) => Kind.Neutral,
                _ => kinds[i],
            };
        }
    }

    /// <summary>Spaces and punctuation take the direction on both sides of them, or else that of the whole text.</summary>
    static void ResolveNeutrals(Kind[] kinds, Kind outer)
    {
        for (int start = 0, end; start < kinds.Length; start = end + 1)
        {
            for (end = start; end < kinds.Length && kinds[end] == Kind.Neutral;)
                end++;
            var before = DirectionAt(start - 1);
            kinds.AsSpan(start..end).Fill(before == DirectionAt(end) ? before : outer);
        }

        Kind DirectionAt(int i) => i < 0 || i >= kinds.Length ? outer : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
    }

    static void PairBrackets(string text, Kind[] kinds)
    {
        var open = new Stack<Kind>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '(' or '[')
                open.Push(kinds[i]);
            else if (text[i] is ')' or ']' && open.TryPop(out var kind))
                kinds[i] = kind;
        }
    }
}
