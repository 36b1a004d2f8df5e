/*
 * Checks that Preferences keeps its values across restarts, writes nothing needlessly and recovers
 * from a damaged file. Most tests share one disk in memory, and each call of Open builds new
 * Preferences on it, as a restart would. Values must be flushed before another instance can see
 * them.
 */
using CsCheck;

namespace Lexmoor.Engine.Tests;

public class PreferencesTests
{
    readonly MemoryFileSystem disk = new();

    Preferences Open() => new(new FileStore(disk));

    /// <summary>
    /// The text is also part of a key, so keys need the same escaping as values. Characters stop
    /// below the surrogates, which have a test of their own. Each sample gets its own store because
    /// CsCheck runs samples in parallel.
    /// </summary>
    [Fact]
    public void Any_value_survives_a_restart() =>
        Gen.Select(Gen.Int, Gen.Float.Where(float.IsFinite), Gen.String[Gen.Char['\0', '\uD7FF']]).Sample((whole, real, text) =>
        {
            var files = new FileStore(new MemoryFileSystem());
            var before = new Preferences(files);
            before.SetInt("whole", whole);
            before.SetFloat("real", real);
            before.SetString("text" + text, text);
            before.Flush();

            var after = new Preferences(files);
            Assert.Equal(whole, after.GetInt("whole"));
            Assert.Equal(real, after.GetFloat("real"));
            Assert.Equal(text, after.GetString("text" + text, "?"));
        });

    [Fact]
    public void Half_a_character_does_not_stop_the_rest_from_being_saved()
    {
        var preferences = Open();
        // The string ends in a lone high surrogate, which has no UTF-8 form. What becomes of the
        // name is left open; the coins must survive.
        preferences.SetString("name", "Ana\uD83D");
        preferences.SetInt("coins", 7);
        preferences.Flush();

        Assert.Equal(7, Open().GetInt("coins"));
    }

    /// <summary>
    /// Nothing is converted: the string "12" is not read as 12, nor is 0.5 rounded to a whole
    /// number.
    /// </summary>
    [Fact]
    public void A_key_of_another_kind_gives_the_fallback()
    {
        var preferences = Open();
        preferences.SetString("name", "12");
        preferences.SetFloat("ratio", 0.5f);

        Assert.Equal(9, preferences.GetInt("name", 9));
        Assert.Equal(9, preferences.GetInt("ratio", 9));
        Assert.Equal("?", preferences.GetString("ratio", "?"));
    }

    [Fact]
    public void Only_a_change_is_written()
    {
        var preferences = Open();
        preferences.SetInt("coins", 7);
        preferences.Flush();
        int operations = disk.Operations;

        // Setting an equal value or deleting an absent key must not count as a change, so Flush
        // leaves the operation count as it was.
        preferences.SetInt("coins", 7);
        preferences.DeleteKey("absent");
        preferences.Flush();
        Assert.Equal(operations, disk.Operations);
        Assert.Equal(7, Open().GetInt("coins"));

        preferences.DeleteKey("coins");
        preferences.Flush();
        Assert.Empty(Open().Keys);
    }

    /// <summary>
    /// Besides broken JSON, this covers a wrong root, a value of an unsupported kind, a number too
    /// large for a float and content after the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"coins": 9""")]
    [InlineData("""{"coins": {}}""")]
    [InlineData("""{"coins": 1e99}""")]
    [InlineData("""{"coins": 9} 9""")]
    public void A_damaged_file_gives_way_to_the_last_good_one(string damage)
    {
        var preferences = Open();
        // Two flushes leave 8 in the file and 7 in its backup. The damage replaces the file alone,
        // so 7 is expected.
        foreach (int coins in (int[])[7, 8])
        {
            preferences.SetInt("coins", coins);
            preferences.Flush();
        }

        new FileStore(disk).WriteText(Preferences.FileName, damage);

        Assert.Equal(7, Open().GetInt("coins"));
    }
}
