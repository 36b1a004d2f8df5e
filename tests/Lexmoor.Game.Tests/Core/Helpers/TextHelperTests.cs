/*
 * Pins the text helpers: number, duration and version formats, wrapping, casing, colours, bit
 * packing, JSON arrays and deep copies. Most tests pass a value to a static helper and compare the
 * result. Those for short numbers and capitalised names first start a game, the latter because the
 * result depends on its language.
 */
namespace Lexmoor.Game.Tests;

public class TextHelperTests
{
    /// <summary>
    /// Shortening begins above 100,000 and cuts the digits off: 1,299,999 gives 1,2M, not 1,3M. The
    /// last value is what one trillion becomes as a float, and it has to read as 1,0T.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(100_000, "100.000")]
    [InlineData(100_001, "100,0K")]
    [InlineData(1_299_999, "1,2M")]
    [InlineData(1_500_000_000, "1,5B")]
    [InlineData(999_999_995_904, "1,0T")]
    public void Large_numbers_are_shortened_without_rounding_up(double number, string text)
    {
        using var game = GameDriver.Start(progress: 1);
        Assert.Equal(text, StringExtension.ToShortNumber(number));
    }

    /// <summary>
    /// Turkish pairs i with İ and ı with I, so the same input differs by language. Empty text gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "tOM", "Tom")]
    [InlineData(Languages.English, "iSTANBUL", "Istanbul")]
    [InlineData(Languages.Turkish, "iSTANBUL", "İstanbul")]
    [InlineData(Languages.Turkish, "IĞDIR", "Iğdır")]
    [InlineData(Languages.Turkish, "", null)]
    public void A_name_is_capitalised_by_the_games_language_whatever_the_machines(string language, string text, string? name)
    {
        using var game = GameDriver.Start(progress: 1, language);
        Assert.Equal(name, User.FirstCharToUpper(text));
    }

    /// <summary>
    /// The space at a break is dropped and lines are trimmed, but an empty line in the text
    /// survives as an empty line.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb", 5, "aaa|bbb")]
    [InlineData("aaa bbb", 3, "aaa|bbb")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData(" a \n\nb", 9, "a||b")]
    [InlineData("abc", 0, "")]
    public void Text_wraps_at_spaces_and_inside_a_word_only_if_it_must(string text, int width, string lines) =>
        Assert.Equal(lines, string.Join('|', StringExtension.WrapText(text, width)));

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and a missing part counts as 0, which makes 1.2
    /// equal to 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.1", true)]
    [InlineData("1.10", "1.9", false)]
    [InlineData("1.2", "1.2.0", false)]
    public void Versions_are_compared_part_by_part(string current, string other, bool otherIsNewer) =>
        Assert.Equal(otherIsNewer, StringExtension.IsBiggerVersion(current, other, '.'));

    /// <summary>
    /// The two texts cut off what they don't show, while the seconds are rounded with halves going
    /// up: 59.999 shows as 00:59 but gives 60, and 3600.5 gives 3601.
    /// </summary>
    [Theory]
    [InlineData(59_999, "00:59", "00:59.99", 60)]
    [InlineData(61_490, "01:01", "01:01.49", 61)]
    [InlineData(3_600_500, "01:00:00", "01:00:00.50", 3601)]
    public void Durations_show_hours_only_when_there_are_some(float milliseconds, string brief, string full, int seconds) =>
        Assert.Equal(
            (brief, full, seconds),
            (Util.fmtDurShort(milliseconds), Util.fmtDurLong(milliseconds), Util.fmtDurLongForSecond(milliseconds)));

    /// <summary>
    /// 11, 13 and 112 take th despite their last digit, and 0 has no ending.
    /// </summary>
    [Fact]
    public void Ordinals_have_their_English_endings() =>
        Assert.Equal("0 1st 2nd 3rd 4th 11th 13th 21st 112th",
            string.Join(' ', new[] { 0, 1, 2, 3, 4, 11, 13, 21, 112 }.Select(Ext.withOrdinal)));

    /// <summary>
    /// Short forms double each digit, so #F008 becomes FF000088. A missing alpha becomes FF.
    /// </summary>
    [Theory]
    [InlineData("#123456", "123456FF")]
    [InlineData("#F008", "FF000088")]
    [InlineData("#11223380", "11223380")]
    [InlineData("red", "FF0000FF")]
    [InlineData("#12", "FFFFFFFF")]
    [InlineData("nonsense", "FFFFFFFF")]
    public void Html_colours_have_their_alpha_last_and_fall_back_to_white(string html, string hex) =>
        Assert.Equal(hex, EngineExtensions.ColorToHex(Util.colorFromHtml(html)));

    /// <summary>
    /// The search resumes after a whole match: 0, then 2, and at 4 a single letter is left.
    /// </summary>
    [Fact]
    public void Matches_do_not_overlap() => Assert.Equal([0, 2], "aaaaa".AllIndexOf("aa", StringComparison.Ordinal));

    [Fact]
    public void Bits_and_numbers_are_packed_lowest_first()
    {
        // The first character is the lowest bit: 1011 sets bits 0, 2 and 3, which is 13. The ninth
        // character starts a second byte.
        Assert.Equal([0b1101, 1], Util.toByteArray(Util.toBitArray("101100001")));
        // Two numbers make eight bytes; the extra ninth is too short for a number and is dropped.
        Assert.Equal([258, -1], Util.toIntArray([.. Util.toByteArray([258, -1]), 9]));
    }

    [Fact]
    public void An_array_travels_as_the_items_of_an_object()
    {
        Assert.Equal("""{"Items":[1,2]}""", JsonHelper.ToJson([1, 2]));
        Assert.Equal([1, 2], JsonHelper.FromJson<int>("""{"Items":[1,2]}""")!);
    }

    [Fact]
    public void A_deep_copy_is_independent_and_keeps_its_cycles()
    {
        var original = new Link { Flags = { ["a"] = new[,] { { 1, 2 }, { 3, 4 } } } };
        original.Next = original;

        var copy = original.DeepClone()!;
        // Changed after the copy was made, so a shared array would show 0 in place of 3 below.
        original.Flags["a"][1, 0] = 0;

        Assert.Same(copy, copy.Next);
        Assert.Equal([1, 2, 3, 4], copy.Flags["a"].Cast<int>());
        // The test class lacks the Serializable attribute that Link carries, so it is refused.
        Assert.Throws<ArgumentException>("source", () => new TextHelperTests().DeepClone());
    }

    [Serializable]
    sealed class Link
    {
        public Link? Next { get; set; }

        public Dictionary<string, int[,]> Flags { get; } = [];
    }
}
