/*
 * Checks that stored preferences which are out of range, of the wrong type or far too long are
 * corrected or refused when the game loads them. Most tests hand Store to the prepare step of
 * GameDriver.Start, which puts raw JSON into the preferences file, so that the value meets the
 * loader and not a typed setter. The outcome is then read through User, Prefs, Localization or
 * GameManager, and often from the log as well.
 */
namespace Lexmoor.Game.Tests;

public sealed class StoredRangeTests
{
    static readonly string StoredAt = "The stored";

    /// <summary>
    /// A fraction is cut off (99900.5 gives 99,900) and a number beyond int becomes int.MaxValue. A
    /// small debt such as -60 is kept and not logged, while -1000000 ends at 0.
    /// </summary>
    [Theory]
    [InlineData("1e30", int.MaxValue)]
    [InlineData("3000000000", int.MaxValue)]
    [InlineData("99900.5", 99_900)]
    [InlineData("-1000000", 0)]
    [InlineData("-60", -60)]
    [InlineData("\"lots\"", 0)]
    [InlineData("1234", 1234)]
    public void A_stored_balance_out_of_its_range_is_clamped_or_refused_and_logged(string stored, int shown)
    {
        using var game = GameDriver.Start(progress: 42, coins: 0, prepare: game => Store(game, "coins", stored));

        Assert.Equal(shown, User.coins);
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(shown, Prefs.GetInt("coins", -1));
        Assert.Equal(stored is not ("1234" or "-60"), game.LogLines.Any(line => line.StartsWith(StoredAt) && line.Contains("\"coins\"")));
    }

    [Theory]
    [InlineData("99999", 900)]
    [InlineData("-5", 0)]
    public void A_stored_progress_beyond_the_catalogue_is_clamped_to_it(string stored, int progress)
    {
        using var game = GameDriver.Start(progress: 42, prepare: game => Store(game, "puzzleProgressEnglish", stored));

        Assert.Equal(progress, GameManager.instance.Progress);
        Assert.Contains(game.LogLines, line => line.StartsWith(StoredAt) && line.Contains("puzzleProgressEnglish"));
    }

    [Theory]
    [InlineData("KeyProgressNumber", "7", 4)]
    [InlineData("HintLetterCount", "-3", 0)]
    [InlineData("BoosterTouchCount", "1e9", 9_999)]
    [InlineData("BoosterFireworksCount", "\"many\"", 0)]
    [InlineData("owed_coins_LEVEL", "-50", 0)]
    public void Stored_counts_are_held_to_their_ranges(string key, string stored, int kept)
    {
        using var game = GameDriver.Start(progress: 42, prepare: game => Store(game, key, stored));

        // The expected value is also the default, so a key that was dropped passes just like one
        // that was clamped.
        Assert.Equal(kept, Prefs.GetInt(key, kept));
    }

    [Fact]
    public void A_stored_language_that_the_game_lacks_is_refused_and_logged()
    {
        using var game = GameDriver.Start(progress: 42, prepare: game => Store(game, "languageCode", "\"Klingon\""));

        Assert.Equal(Languages.English, Localization.currentLanguageCode);
        Assert.Contains(game.LogLines, line => line.Contains("\"Klingon\" is refused"));
    }

    [Fact]
    public void A_preference_text_too_long_to_keep_is_left_out_and_the_game_saves_on()
    {
        var huge = new string('x', 400_000);
        // Avatar3 is a marker: it is found again in the file after Quit and swapped for 400,000
        // characters, which the load in Restart then meets.
        using var game = GameDriver.StartOnBoard(progress: 42, prefs: stored => stored.SetString("photo_url", "Avatar3"));
        game.Quit();
        var text = System.Text.Encoding.UTF8.GetString(game.Disk.Read(Preferences.FileName));
        game.Disk.Write(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes(
            text.Replace("\"Avatar3\"", $"\"{huge}\"", StringComparison.Ordinal)));

        game.Restart();
        game.Tap("Play");
        game.Swipe(game.GridWords[0]);
        game.Wait(1);

        Assert.Equal("Avatar0", User.GetPhotoUrl());
        Assert.Equal(42, GameManager.instance.Progress);
        // Play went on after the restart, and the file must hold no trace of the long text, while
        // the progress of 42 has survived.
        Assert.DoesNotContain(huge, System.Text.Encoding.UTF8.GetString(game.Disk.Read(Preferences.FileName)));
    }

    /// <summary>Writes a raw JSON value into the stored preferences.</summary>
    static void Store(GameDriver game, string key, string json)
    {
        // The closing brace is cut off to make room for one more pair, so the file must already
        // hold at least one, and its last value must not end in a brace. A key already present
        // then appears twice, and the tests rely on the later one counting.
        var text = System.Text.Encoding.UTF8.GetString(game.Disk.Read(Preferences.FileName)).TrimEnd().TrimEnd('}');
        game.Disk.Write(Preferences.FileName, System.Text.Encoding.UTF8.GetBytes($"{text},\"{key}\":{json}}}"));
    }
}
