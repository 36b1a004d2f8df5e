/*
 * Exercises loading and saving of the progress record in a running game, by replacing the save
 * file on the in-memory disk. Most tests plant a file through Loads and compare the record with
 * the values listed in AssertHoldsTheFixture. Saving and writing are separate steps: saveGameState
 * takes the record, but the file is written at the end of the frame. A test that looks at the disk
 * or at the outcome of a write must therefore run a frame first.
 */
using System.Text;
using CsCheck;

namespace Lexmoor.Game.Tests;

public class SaveFileTests
{
    /// <summary>
    /// The key of the fixture's daily puzzle entries, made of a date, a language and a number.
    /// </summary>
    const string Day = "2024-03-09-Turkish-0";

    /// <summary>
    /// Looked up at each use, so that tests see whichever object the last load left in place.
    /// </summary>
    static SaveData Record => GameManager.instance.saveData;

    static Dictionary<int, int[]> Hints => Record.Of(Languages.English).hintsDict;

    [Fact]
    public void A_binary_file_is_read_whole_and_survives_being_saved_as_JSON()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        Assert.True(Loads(game, Fixture("binary-save.dat")));
        AssertHoldsTheFixture();

        Assert.True(SaveLoad.saveGameState());
        game.Frame();
        Assert.StartsWith("""{"version":1,""", Encoding.UTF8.GetString(game.Disk.Read(SaveLoad.FileName)));
        // Makes the record in memory differ from the file, so the check below passes only if the
        // load really brings the entries back.
        Record.transactionData.Clear();
        Assert.True(SaveLoad.loadGameState());
        AssertHoldsTheFixture();
    }

    [Fact]
    public void Saving_one_language_keeps_its_change_and_all_the_others()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        Loads(game, Fixture("binary-save.dat"));
        SaveLoad.saveGameState();
        SaveLoad.loadGameState();

        // The fixture's only English entry is 23, so 30 is new. No frame runs between the save and
        // the load that follows, and the change must survive that too.
        Hints[30] = [7];
        SaveLoad.saveGameState();
        SaveLoad.loadGameState();

        Assert.Equal([7], Hints[30]);
        AssertHoldsTheFixture();
    }

    /// <summary>
    /// Damage means more than broken syntax here: an unknown digit, version 0, text after the end,
    /// a repeated or missing languages object and one of the wrong type all count. Only a version
    /// above the current one is kept under the other name, as .newer-1.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"version":1,"languages":{"English":{"hintsDict":{"3":"01""")]
    [InlineData("""{"version":1,"languages":{"English":{"hintsDict":{"3":"0x"}}}}""")]
    [InlineData("""{"version":2,"languages":{}}""", ".newer-1")]
    [InlineData("""{"version":0,"languages":{}}""")]
    [InlineData("""{"version":1,"languages":{}} {"version":1""")]
    [InlineData("""{"version":1,"languages":5}""")]
    [InlineData("""{"version":1,"languages":{"English":{"hintsDict":{"3":"01"}}},"languages":{"English":7}}""")]
    [InlineData("""{"version":1}""")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_read(string damaged, string keptAs = ".damaged-1")
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        Hints[3] = [0, 1];
        // Saving twice with a frame between leaves an earlier good copy to fall back on when the
        // main file is ruined.
        SaveLoad.saveGameState();
        game.Frame();
        SaveLoad.saveGameState();
        game.Quit();
        // Written after the game has quit, so that nothing the game saves on its way out can
        // replace the damaged text.
        game.Disk.Write(SaveLoad.FileName, Encoding.UTF8.GetBytes(damaged));

        game.Restart();
        SaveLoad.saveGameState();

        Assert.Equal([0, 1], Hints[3]);
        Assert.Equal(damaged, Encoding.UTF8.GetString(game.Disk.Read(SaveLoad.FileName + keptAs)));
    }

    /// <summary>
    /// Each case starts with one preference missing and the fixture already on the disk. Without
    /// first_run the file is kept; without deleteData01 it is lost, and entry 23 with it.
    /// </summary>
    [Theory]
    [InlineData("first_run", true)]
    [InlineData("deleteData01", false)]
    public void Only_the_one_time_clean_up_costs_the_file_at_a_start(string missingKey, bool kept)
    {
        using var game = GameDriver.Start(
            progress: 5, coins: 10, prefs: prefs => prefs.DeleteKey(missingKey),
            prepare: game => game.Disk.Write(SaveLoad.FileName, Fixture("binary-save.dat")));

        Assert.Equal(kept, Hints.ContainsKey(23));
    }

    [Fact]
    public void A_file_of_another_class_leaves_the_record_as_it_is()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        var before = Record;

        Assert.False(Loads(game, Fixture("other-class.dat")));
        // Checks identity, not content: a refused file must not even put an equal or empty record
        // in place of the old one.
        Assert.Same(before, Record);
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_keeps_the_old_file()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        Loads(game, Fixture("binary-save.dat"));
        Hints.Clear();
        game.Disk.IsFull = true;
        // The result is not checked here, because the write fails only in the frame below. The
        // next call is the one that reports it.
        SaveLoad.saveGameState();
        game.Frame();

        Assert.False(SaveLoad.saveGameState());
        game.Restart();
        // The cleared hints never reached the disk, so the restart finds the fixture's one entry
        // again.
        Assert.Single(Hints);
    }

    [Fact]
    public void A_few_bytes_that_claim_a_huge_array_are_refused()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        const byte RunOfNulls = 14;
        var honest = Fixture("binary-save.dat");
        var texts = honest.AsSpan().IndexOf("first"u8);
        // The array's length stands ten bytes before its first text, and the run of nulls follows
        // its second. The fixture claims 16 entries: 2 texts and 14 nulls.
        var (length, nulls) = (texts - 10, honest.AsSpan().IndexOf("ikinci ş"u8) + "ikinci ş"u8.Length);
        Assert.Equal(16, BitConverter.ToInt32(honest, length));
        // Writes the new count in both places where it matters, so the file stays consistent: 300
        // entries become 2 texts and 298 nulls. The two bytes of the old run give way to five, so
        // the file grows by three bytes whatever the count.
        byte[] Claiming(int count) =>
        [
            .. honest[..length], .. BitConverter.GetBytes(count), .. honest[(length + 4)..nulls],
            RunOfNulls, .. BitConverter.GetBytes(count - 2), .. honest[(nulls + 2)..],
        ];

        // The modest count must load, which shows that the edit itself is sound and that the huge
        // one is refused for its size.
        Assert.True(Loads(game, Claiming(300)));
        Assert.False(Loads(game, Claiming(100_000_000)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_change_to_a_file_crashes_the_reader_or_makes_it_greedy(bool binary)
    {
        const long MostBytesAllocated = 8_000_000;
        using var game = GameDriver.Start(progress: 5, coins: 10);
        Loads(game, Fixture("binary-save.dat"));
        // The fixture is binary; saving it and running the frame below turns the file into JSON
        // for the second case.
        if (!binary)
            SaveLoad.saveGameState();
        game.Frame();
        var sound = game.Disk.Read(SaveLoad.FileName);

        Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte.Array[1, 4]).Array[1, 3].Sample(
            changes =>
            {
                byte[] file = [.. sound];
                foreach (var (at, bytes) in changes)
                    bytes.AsSpan(0, Math.Min(bytes.Length, file.Length - at)).CopyTo(file.AsSpan(at));
                // The counter belongs to the current thread, so other threads' work does not blur
                // the measurement.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var loaded = Loads(game, file);
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);
                // A file that was accepted must also survive a round trip. The order matters:
                // save, run the frame that writes, then load what is on the disk.
                Assert.True(!loaded || (SaveLoad.saveGameState() && Saved(game) && Loads(game, game.Disk.Read(SaveLoad.FileName))));
            },
            iter: 1500,
            threads: 1);
    }

    static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Lexmoor.Game.Tests/Core/Fixtures", name));

    /// <summary>The file is written at the end of the frame.</summary>
    static bool Saved(GameDriver game)
    {
        game.Frame();
        return true;
    }

    /// <summary>
    /// Returns whether the load accepted the file. A copy set aside by an earlier call is deleted
    /// first, so that repeated calls start alike.
    /// </summary>
    static bool Loads(GameDriver game, byte[] file)
    {
        SaveLoad.removeGameState();
        game.Disk.Delete(SaveLoad.FileName + ".damaged-1");
        game.Disk.Write(SaveLoad.FileName, file);
        return SaveLoad.loadGameState();
    }

    static void AssertHoldsTheFixture()
    {
        var turkish = Record.Of(Languages.Turkish);
        // Looks only for key 23, so the check also holds after a test has added other entries.
        Assert.Equal([0, 1, 0, 12], Assert.Single(Hints, entry => entry.Key == 23).Value);
        Assert.Empty(Record.Of(Languages.Arabic).hintsDict);
        Assert.Equal([true, false, true], Record.Of(Languages.Russian).extraWordsDict[7]);
        Assert.Equal([2, 0], Record.Of(Languages.Spanish).extraWordsHintsDict[899]);
        Assert.Equal([1], turkish.dailyPuzzleHintsDict[Day]);
        Assert.Equal([false, true], turkish.dailyPuzzleExtraWordsDict[Day]);
        Assert.Equal([3, 4], turkish.dailyPuzzleExtraWordsHintsDict[Day]);
        Assert.Equal([5], Record.dailyPuzzleStarHintsDicEnglish[Day]);
        Assert.Equal(["first", "ikinci ş"], Record.transactionData);
        Assert.Equal(["coin", "coin"], Record.spin_wheel_slot_name!);
        Assert.Equal([25, 500], Record.spin_wheel_slot_value!);
        // A list the fixture does not have must stay null through a save as well, and not turn
        // into an empty one.
        Assert.Null(Record.spin_wheel_slot_percentage);
    }

    [Fact]
    public void Counts_out_of_their_range_are_clamped_and_an_entry_longer_than_any_puzzle_is_left_out()
    {
        using var game = GameDriver.Start(progress: 5, coins: 10);
        var longEntry = new string('1', 300);
        var file = "{\"version\":1,\"languages\":{\"English\":{\"hintsDict\":{\"3\":[0,-5,999999999,1],\"4\":\""
            + longEntry + "\",\"5\":\"01\"}}}}";

        Assert.True(Loads(game, Encoding.UTF8.GetBytes(file)));

        // Counts are limited to 0 to 99 one by one: -5 becomes 0 and 999999999 becomes 99, while
        // their neighbours stay. The overlong entry 4 is dropped alone, and entry 5 after it is
        // still read.
        Assert.Equal([0, 0, 99, 1], Hints[3]);
        Assert.False(Hints.ContainsKey(4));
        Assert.Equal([0, 1], Hints[5]);
        Assert.Contains(game.LogLines, line => line.Contains("999999999 is out of its range"));
    }
}
