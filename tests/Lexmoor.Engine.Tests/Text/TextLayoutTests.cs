/*
 * Checks TextLayout by what it reports, such as size, caret and links, and by the ink it leaves
 * when a TextPicture draws it. Tests vary a shared plain or rich format and lay the text out in a
 * box, often an unbounded one. Tagged colours serve as markers: a test finds a stretch of text by
 * the colour of its ink. Tests with Arabic text are skipped where the machine has no font for it.
 */
using CsCheck;
using SkiaSharp;

namespace Lexmoor.Engine.Tests;

public class TextLayoutTests
{
    static readonly Vector2 Unbounded = new(float.PositiveInfinity);
    /// <summary>
    /// Text may shrink from 40 to 20 and no further, which decides the shrinking and cutting cases
    /// below.
    /// </summary>
    static readonly TextFormat Plain = new() { Size = 40, MinSize = 20 };
    static readonly TextFormat Rich = Plain with { Rich = true };

    [Theory]
    [InlineData("H")]
    [InlineData("Ж")]
    [InlineData("ج")]
    [InlineData("ر")]
    [InlineData("أ")]
    public void A_letter_sits_in_the_middle_of_its_cell(string letter)
    {
        SkipWithoutFontFor(letter);
        var ink = new TextPicture(TextLayout.Create(letter, Plain with { Weight = FontWeight.Bold }, new(60, 60))).Ink;

        // The cell is 60 by 60, so its middle is 30. Some of the letters hang below the baseline
        // or carry a mark above, so placing them by the baseline alone would miss the narrow
        // vertical tolerance.
        Assert.Equal(30, ink.MidY, 1f);
        Assert.Equal(30, ink.MidX, 3f);
    }

    /// <summary>
    /// The same 200 by 120 box shrinks the text without wrapping and keeps its size with it. At a
    /// width of 110 even wrapped text shrinks, for a single word is too wide. Cutting comes when
    /// the smallest size still does not fit.
    /// </summary>
    [Theory]
    [InlineData(400, 31, false, false, false)]
    [InlineData(400, 20, false, true, false)]
    [InlineData(200, 120, false, true, false)]
    [InlineData(200, 120, true, false, false)]
    [InlineData(110, 400, true, true, false)]
    [InlineData(100, 120, false, true, true)]
    [InlineData(100, 20, true, true, true)]
    public void A_text_wraps_then_shrinks_and_is_cut_last(float width, float height, bool wrap, bool shrinks, bool isCut)
    {
        var layout = TextLayout.Create("DAILY PUZZLE", Plain with { Wrap = wrap }, new(width, height));

        Assert.Equal((shrinks, isCut), (layout.FontSize < Plain.Size, layout.IsCut));
        Assert.InRange(layout.FontSize, Plain.MinSize, Plain.Size);
        // One pixel of slack on each side allows for the soft edges of drawn letters.
        Assert.True(new SKRect(-1, -1, width + 1, height + 1).Contains(new TextPicture(layout).Ink));
    }

    /// <summary>
    /// Filling lines greedily would give three words and then one. The widest line must measure two
    /// words instead, so the four are split evenly. The extra 1 in the room keeps rounding from
    /// forcing an earlier break.
    /// </summary>
    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line()
    {
        var format = Plain with { Wrap = true, Align = TextAlign.Center };
        var roomForThree = WidthOf("la la la", float.PositiveInfinity) + 1;

        Assert.Equal(WidthOf("la la", float.PositiveInfinity), WidthOf("la la la la", roomForThree), tolerance: 0.1f);

        float WidthOf(string text, float room) => TextLayout.Create(text, format, new(room, float.PositiveInfinity)).Size.X;
    }

    /// <summary>
    /// A rounding error in the measured size would make the text wrap or shrink when given exactly
    /// that room; the fractional letter spacing makes such an error likelier.
    /// </summary>
    [Fact]
    public void A_box_of_a_texts_own_size_holds_it_unchanged()
    {
        var format = Plain with { Wrap = true, LetterSpacing = 1.3f };
        var free = TextLayout.Create("Günlük bulmacayı çöz\nи получи приз", format, Unbounded);

        Assert.Equal(free.Bounds, TextLayout.Create("Günlük bulmacayı çöz\nи получи приз", format, free.Size).Bounds);
    }

    /// <summary>
    /// In the patterns {0} opens red, {2} opens blue and {1} closes either. The first word alone
    /// does not settle the direction: "Word" followed by two Arabic words reads from the right,
    /// while an Arabic word between two Latin ones reads from the left. After Arabic, separate
    /// numbers run right to left, but the two halves of a time keep their order.
    /// </summary>
    [Theory]
    [InlineData("{0}one{1} {2}two{1}", true)]
    [InlineData("{0}باب{1} {2}بيت{1}", false)]
    [InlineData("باب {0}Word{1} {2}Game{1} بيت", true)]
    [InlineData("باب {0}١٢{1}:{2}٣٠{1}", true)]
    [InlineData("باب {0}12{1} {2}30{1}", false)]
    [InlineData("باب {0}Word{1} (Game{2}){1}", true)]
    [InlineData("{0}Word{1} باب {2}بيت{1}", false)]
    [InlineData("{0}Hello{1} باب {2}again{1}", true)]
    public void Mixed_directions_are_seen_in_reading_order(string pattern, bool firstIsOnTheLeft)
    {
        SkipWithoutFontFor(pattern);
        var text = string.Format(pattern, "<color=red>", "</color>", "<color=blue>");
        var picture = new TextPicture(TextLayout.Create(text, Rich, Unbounded));

        Assert.Equal(firstIsOnTheLeft, picture.InkOf(SKColors.Red).MidX < picture.InkOf(SKColors.Blue).MidX);
    }

    /// <summary>
    /// Spacing of 10 between joined letters would tear gaps into the word, and so would shaping the
    /// coloured part apart from the rest. Either would leave columns without ink.
    /// </summary>
    [Fact]
    public void Arabic_stays_joined_across_tags_and_letter_spacing()
    {
        SkipWithoutFontFor("كلمة");
        var layout = TextLayout.Create("كل<color=red>مة</color>", Rich with { LetterSpacing = 10 }, Unbounded);

        Assert.Equal(0, new TextPicture(layout).EmptyColumns);
    }

    /// <summary>
    /// Text that runs right to left starts at the right edge, so its caret stands at 400 less the
    /// width. A trailing space must move the caret too, or typing a space would seem to do nothing.
    /// </summary>
    [Theory]
    [InlineData("Ann", 1)]
    [InlineData("باب", -1)]
    public void The_caret_moves_on_from_the_side_where_the_text_starts(string name, int direction)
    {
        SkipWithoutFontFor(name);
        var format = Plain with { Align = TextAlign.Start };
        var typed = TextLayout.Create(name, format, new(400, 60));

        Assert.Equal(direction > 0 ? typed.Size.X : 400 - typed.Size.X, typed.CaretX, 0.01f);
        Assert.Equal(direction, Math.Sign(TextLayout.Create(name + " ", format, new(400, 60)).CaretX - typed.CaretX));
    }

    /// <summary>
    /// The second name holds an entity as well as tags: its &amp;lt; must appear as typed and not
    /// turn into a bracket.
    /// </summary>
    [Theory]
    [InlineData("<b>Ann</b>")]
    [InlineData("<size=300%>A &lt; B<sprite=0>")]
    public void Escaped_text_looks_as_it_does_in_plain_mode(string name) =>
        Assert.Equal(WidthOf(name, Plain), WidthOf(RichText.Escape(name), Rich));

    /// <summary>
    /// Widths are in units of W at size 40. First: 80 / 40 + 1 = 3. Second: 0.5 + 2 + 0.5 + 1 = 4,
    /// where +40 adds to the base size of 40 and not to the enclosing 20, and each closing tag
    /// returns to the size around it.
    /// </summary>
    [Theory]
    [InlineData("<size=80>W</size>W", 3)]
    [InlineData("<size=50%>W<size=+40>W</size>W</size>W", 4)]
    public void A_size_tag_holds_until_it_is_closed(string text, float widths) =>
        Assert.Equal(widths * WidthOf("W", Rich), WidthOf(text, Rich), 0.1f);

    [Fact]
    public void A_link_is_found_on_each_of_its_lines_and_nowhere_else()
    {
        var format = Rich with { Align = TextAlign.Left };
        var layout = TextLayout.Create("Read <link=\"https://example.org/?a=1&b=2\">our\nterms</link> now", format, Unbounded);

        // The link runs over the line break, so it has one area on each line. The points that miss
        // fall on "Read" before it and "now" after it, on the same two lines.
        Assert.Equal("https://example.org/?a=1&b=2", layout.LinkAt(new(130, 25)));
        Assert.Equal("https://example.org/?a=1&b=2", layout.LinkAt(new(20, 75)));
        Assert.Null(layout.LinkAt(new(20, 25)));
        Assert.Null(layout.LinkAt(new(150, 75)));
    }

    [Fact]
    public void Fading_reaches_tagged_colours_and_pictures()
    {
        var layout = TextLayout.Create("<color=#FF000080>25</color> <sprite=0>", Rich, Unbounded);
        var faded = SKColors.Black.WithAlpha(128);
        var drawn = new List<(string, bool, byte)>();
        using var surface = SKSurface.CreateNull(1, 1);
        // The null surface shows nothing; the call is made for its callback, which reports each
        // picture's name, place and alpha.
        layout.Draw(surface.Canvas, faded, drawn, (list, name, place, alpha) => list.Add((name, layout.Bounds.Contains(place), alpha)));

        // The tag's alpha of 0x80 is multiplied by the fade: 128 * 128 / 255 is about 64. The
        // picture has no alpha of its own and gets the full 128.
        Assert.Equal(64, new TextPicture(layout, faded).StrongestAlpha);
        Assert.Equal([("0", true, 128)], drawn);
    }

    [Fact]
    public void Text_on_an_arc_drops_at_both_ends_and_stays_within_its_bounds()
    {
        const string Word = "<color=red>H</color>HHH<color=blue>H</color>HHH<color=green>H</color>";
        var layout = TextLayout.Create(Word, Rich with { ArcRadius = 200 }, new(400, 60));
        var picture = new TextPicture(layout);

        // Y grows downwards. The middle letter keeps its place at half the box height, while the
        // ends sink equally, here below the box itself, so Bounds must reach beyond the box.
        Assert.Equal(30, picture.InkOf(SKColors.Blue).MidY, 1f);
        Assert.True(picture.InkOf(SKColors.Red).MidY > 60);
        Assert.Equal(picture.InkOf(SKColors.Red).MidY, picture.InkOf(SKColors.Green).MidY, 1f);
        Assert.True(layout.Bounds.Contains(picture.Ink));
    }

    [Theory]
    [InlineData("CONGRATULATIONS!")]
    [InlineData("ПОЗДРАВЛЯЕМ!")]
    [InlineData("TEBRİKLER!")]
    [InlineData("¡FELICIDADES!")]
    [InlineData("تهانينا!")]
    public void Text_of_any_script_bends_on_an_arc(string word)
    {
        SkipWithoutFontFor(word);
        const float Radius = 150;
        var box = new Vector2(600, 60);
        var straight = new TextPicture(TextLayout.Create(word, Plain, box));
        var bent = new TextPicture(TextLayout.Create(word, Plain with { ArcRadius = Radius }, box));

        // The outer fifths sink by about as much as a circle falls away from its top there; the middle stays.
        var drop = Radius * (1 - MathF.Cos(0.4f * straight.Ink.Width / Radius));
        // The centre of an outer fifth lies 0.4 of the width from the middle. For ink 300 wide the
        // angle is 0.4 * 300 / 150 = 0.8, and the drop 150 * (1 - cos 0.8), about 45. Letter
        // shapes differ, so half to double that passes.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(0, 0.2f), (0.8f, 1)])
            Assert.InRange(bent.InkWithin(from, to).Bottom - straight.InkWithin(from, to).Bottom, drop / 2, 2 * drop);
        Assert.Equal(straight.InkWithin(0.45f, 0.55f).Top, bent.InkWithin(0.45f, 0.55f).Top, 2f);
        Assert.Equal(straight.Ink.MidX, bent.Ink.MidX, 6f);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        Assert.False(TextLayout.Create("İŞĞ ÃÇÑ ЁЙЩ\n<sprite=0>…", Rich, Unbounded).HasMissingGlyphs);
        // The code point lies in a plane of Unicode that has no assigned characters, so no
        // ordinary font covers it.
        Assert.True(TextLayout.Create("\U000D0000", Plain, Unbounded).HasMissingGlyphs);
    }

    [Fact]
    public void Any_text_can_be_laid_out_in_any_box()
    {
        // The pieces include lone halves of a surrogate pair, a null character, joining marks,
        // unclosed or unopened tags and senseless sizes, in any order.
        var pieces = Gen.OneOf(
            "a", "Word", " ", "\n", "\r", "-", "ب", "لا", "\u064E", "\u200D", "١", "7", "(", ")", "😀", "\uD83D", "\uDE00", "\0",
            "<", "<b>", "</b>", "<size=0>", "<size=NaN>", "<size=200%>", "<color=?>", "<link=x>", "</link>", "<sprite=0>");
        // A side may be negative, zero or infinite; the layout must still finish and stay finite.
        var side = Gen.OneOf(-5f, 0, 30, 200, float.PositiveInfinity);

        Gen.Select(pieces.Array[0, 12], side, side, Gen.Bool, Gen.OneOf(0f, 10f)).Sample((text, width, height, wrap, arc) =>
        {
            var layout = TextLayout.Create(string.Concat(text), Rich with { Wrap = wrap, ArcRadius = arc }, new(width, height));
            // One infinite or NaN term makes the whole sum so, which lets one check cover all
            // three values.
            return float.IsFinite(layout.Bounds.Width + layout.Bounds.Height + layout.CaretX);
        }, iter: 3000);
    }

    [Fact]
    public void Drawing_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(200, 60));
        var canvas = surface.Canvas;
        var layout = TextLayout.Create("<link=x>25</link> <color=red>coins</color><sprite=0>", Rich, Unbounded);
        // The first drawing may fill caches; only the second is measured.
        layout.Draw(canvas, SKColors.Black);

        var before = GC.GetAllocatedBytesForCurrentThread();
        layout.Draw(canvas, SKColors.Black);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static float WidthOf(string text, TextFormat format) => TextLayout.Create(text, format, Unbounded).Size.X;

    /// <summary>
    /// The limit is the last character of the Cyrillic block, so Latin and Cyrillic texts are never
    /// skipped and a missing font for them fails the test.
    /// </summary>
    static void SkipWithoutFontFor(string text) => Assert.SkipWhen(
        text.Any(character => character > 'ӿ' && SKFontManager.Default.MatchCharacter(character) is null),
        "This machine has no font with Arabic letters.");
}
