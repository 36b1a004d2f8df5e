/*
 * Turns the bytes of an SVG file into a tree of elements in one pass, by recursive descent. Parse
 * hands the decoded text to a Parser, whose position moves forward as Next, Expect, Past, Name and
 * Value consume what they recognise, while Element calls itself for a child. Whatever does not fit
 * throws and ends the parse, so a caller gets a complete tree or none. SvgReader then walks that
 * tree and looks attributes up by name.
 */
using System.Globalization;
using System.Text;

namespace Lexmoor.Engine;

/// <summary>
/// An element of an SVG file, with its attributes and the elements in it, by their names without prefixes. The file is read
/// here rather than by the framework's XML reader, which would stay in memory for a few small pictures: elements, attributes,
/// comments, declarations and the character references. Text between elements is refused, since no picture of ours has any.
/// </summary>
sealed class SvgElement
{
    readonly Dictionary<string, string> attributes = [];
    readonly List<SvgElement> children = [];

    SvgElement(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SvgElement> Children => children;

    public IEnumerable<string> AttributeNames => attributes.Keys;

    public string? this[string attribute] => attributes.GetValueOrDefault(attribute);

    /// <exception cref="FormatException">The file is not well-formed.</exception>
    /// <exception cref="NotSupportedException">The file holds text, or a document type.</exception>
    public static SvgElement Parse(byte[] file)
    {
        // Decoding keeps a byte order mark as a character, and the root's "<" would then not be
        // found at the start.
        var parser = new Parser(Encoding.UTF8.GetString(file).TrimStart('\uFEFF'));
        parser.SkipMisc();
        var root = parser.Element();
        parser.SkipMisc();
        return parser.AtEnd ? root : throw parser.Malformed("Something follows the root element.");
    }

    /// <summary>
    /// In document order, with an element before its children. The walk is lazy, so a search that
    /// stops early leaves the rest unvisited.
    /// </summary>
    public IEnumerable<SvgElement> DescendantsAndSelf() =>
        children.SelectMany(child => child.DescendantsAndSelf()).Prepend(this);

    sealed class Parser(string text)
    {
        /// <summary>
        /// Index of the next character to read. It never passes the end of the text, which Next
        /// relies on.
        /// </summary>
        int at;

        public bool AtEnd => at == text.Length;

        /// <summary>Passes white space, comments and declarations, as may stand around and between elements.</summary>
        public void SkipMisc()
        {
            while (true)
            {
                SkipSpace();
                // Comments must be tried before the plain "<!" below, which is also how they begin
                // and which is refused.
                if (Next("<!--"))
                    Past("-->");
                else if (Next("<?"))
                    Past("?>");
                else if (Next("<!"))
                    throw new NotSupportedException("Document types and character data sections are not supported.");
                else
                    return;
            }
        }

        public SvgElement Element()
        {
            Expect("<");
            var element = new SvgElement(LocalName(Name()));
            while (true)
            {
                SkipSpace();
                if (Next("/>"))
                    return element;
                if (Next(">"))
                    break;
                // Without its prefix, so xlink:href is found as href; an element that gives both
                // is refused as giving one twice.
                var name = LocalName(Name());
                SkipSpace();
                Expect("=");
                SkipSpace();
                if (!element.attributes.TryAdd(name, Value()))
                    throw Malformed($"The attribute {name} is given twice.");
            }

            while (true)
            {
                SkipMisc();
                // Tried before a child is read, since a closing tag also begins with "<".
                if (Next("</"))
                {
                    if (LocalName(Name()) != element.Name)
                        throw Malformed($"The element {element.Name} is closed by another's name.");
                    SkipSpace();
                    Expect(">");
                    return element;
                }
                // Must come before the next check, which reads the character at the position.
                if (AtEnd)
                    throw Malformed($"The element {element.Name} is not closed.");
                if (text[at] != '<')
                    throw new NotSupportedException($"Text in the element {element.Name} is not supported.");
                element.children.Add(Element());
            }
        }

        public FormatException Malformed(string why)
        {
            var line = 1 + text.AsSpan(0, at).Count('\n');
            return new FormatException($"{why} (line {line.ToString(CultureInfo.InvariantCulture)})");
        }

        string Name()
        {
            var start = at;
            // Stops at a space, "=", "/" or ">", among others, and leaves it for the caller to
            // judge.
            while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is ':' or '-' or '_' or '.'))
                at++;
            return at > start ? text[start..at] : throw Malformed("A name is missing.");
        }

        /// <summary>
        /// "xlink:href" is cut after index 5 and gives "href". Without a colon the index is -1, so
        /// the cut is at 0 and the whole name stays.
        /// </summary>
        static string LocalName(string name) => name[(name.LastIndexOf(':') + 1)..];

        string Value()
        {
            var quote = at < text.Length && text[at] is '"' or '\'' ? text[at++] : throw Malformed("A value is not quoted.");
            // Only the quote that opened the value closes it, so the other kind may stand inside.
            var end = text.IndexOf(quote, at);
            if (end < 0)
                throw Malformed("A value is not closed.");
            // As in XML, a line break or a tab in a value is read as a space.
            var raw = text[at..end].Replace("\r\n", " ", StringComparison.Ordinal).Replace('\r', ' ').Replace('\n', ' ').Replace('\t', ' ');
            // Moved on before unescaping, so an unknown reference is reported on the line where
            // the value ends.
            at = end + 1;
            return raw.Contains('&') ? Unescape(raw) : raw;
        }

        /// <summary>
        /// Runs after line breaks became spaces, so a break written as &amp;#10; survives. What a
        /// reference yields is not read again: "&amp;amp;lt;" becomes "&amp;lt;", not "&lt;".
        /// </summary>
        string Unescape(string raw)
        {
            var plain = new StringBuilder(raw.Length);
            for (var i = 0; i < raw.Length; i++)
            {
                if (raw[i] != '&')
                {
                    plain.Append(raw[i]);
                    continue;
                }
                var end = raw.IndexOf(';', i);
                // An "&" that no ";" follows gives an empty reference, which matches no case below
                // and is refused.
                var reference = end < 0 ? "" : raw[(i + 1)..end];
                plain.Append(reference switch
                {
                    "lt" => "<",
                    "gt" => ">",
                    "amp" => "&",
                    "quot" => "\"",
                    "apos" => "'",
                    ['#', 'x', .. var hex] => Character(hex, NumberStyles.AllowHexSpecifier),
                    ['#', .. var digits] => Character(digits, NumberStyles.None),
                    _ => throw Malformed($"The reference &{reference}; is not known."),
                });
                i = end;
            }
            return plain.ToString();

            // "#x41" and "#65" both come to 65, which is "A". Signs and spaces are refused by the
            // number styles, and surrogates or codes above 10FFFF by Rune; a code above FFFF
            // becomes two chars.
            string Character(string number, NumberStyles style) =>
                int.TryParse(number, style, CultureInfo.InvariantCulture, out var code) && Rune.IsValid(code)
                    ? char.ConvertFromUtf32(code)
                    : throw Malformed($"The character {number} is not one.");
        }

        void SkipSpace()
        {
            while (at < text.Length && text[at] is ' ' or '\t' or '\r' or '\n')
                at++;
        }

        /// <summary>
        /// Consumes the token only if it stands exactly here; otherwise the position stays, so
        /// callers can try one token after another.
        /// </summary>
        bool Next(string token)
        {
            if (string.CompareOrdinal(text, at, token, 0, token.Length) != 0)
                return false;
            at += token.Length;
            return true;
        }

        void Expect(string token)
        {
            if (!Next(token))
                throw Malformed($"{token} is missing.");
        }

        /// <summary>
        /// Goes behind the first occurrence of the token, wherever it is. The opening token is
        /// already consumed, so it cannot serve as part of the closing one.
        /// </summary>
        void Past(string token)
        {
            var end = text.IndexOf(token, at, StringComparison.Ordinal);
            at = end >= 0 ? end + token.Length : throw Malformed($"{token} is missing.");
        }
    }
}
