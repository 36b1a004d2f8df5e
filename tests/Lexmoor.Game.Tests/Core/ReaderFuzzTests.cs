/*
 * Each test takes a sound sample, lets Damaged derive changed versions of it, plants each version
 * on the in-memory disk or as a network reply, and runs the reader that meets it. A reader that
 * throws fails its test; beyond that a test checks that something usable is left, such as built-in
 * puzzles or a value that can still be stored. Tests that need a running game share one GameDriver
 * over all their tries, so each try starts from what the one before it left. The game's state is
 * static, which is why samples run on a single thread.
 */
using System.Text;
using CsCheck;

namespace Lexmoor.Game.Tests;

/// <summary>
/// Hands every reader of outside data files and replies that are damaged, of the wrong shape, deeply nested or as large as
/// the reader allows, and holds that the game neither throws nor hangs. Each reader gets a bounded number of tries.
/// </summary>
public sealed class ReaderFuzzTests
{
    const int Tries = 120;

    /// <summary>
    /// Small files that are wrong as a whole: empty, the wrong kind of value, a number beyond the
    /// range of a double, an object cut off after its colon, and an object behind a byte order
    /// mark.
    /// </summary>
    static readonly string[] Shapes = ["", "null", "[]", "{}", "[null]", "\"text\"", "1e999", "{\"a\":", "\uFEFF{}", "{\"data\":[]}"];

    /// <summary>A sound sample changed at a few places: bytes overwritten, cut off, repeated, or wrapped in deep nesting.</summary>
    static Gen<byte[]> Damaged(byte[] sound) => Gen.OneOf(
        Gen.Select(Gen.Int[0, Math.Max(0, sound.Length - 1)], Gen.Byte.Array[1, 6]).Array[1, 4].Select(changes =>
        {
            // Changes go into a copy, as the same sound array serves every later try.
            byte[] file = [.. sound];
            // Bytes that would run past the end are clipped: in a sample of 10 bytes, six bytes at
            // position 8 write only two. An empty sample gives position 0 and nothing to write.
            foreach (var (at, bytes) in changes)
                bytes.AsSpan(0, Math.Min(bytes.Length, file.Length - at)).CopyTo(file.AsSpan(at));
            return file;
        }),
        Gen.Int[0, sound.Length].Select(length => sound[..length]),
        Gen.Select(Gen.Int[0, sound.Length], Gen.Int[0, sound.Length], Gen.Int[1, 50])
            .Select((from, to, times) => (byte[])[.. sound[..Math.Min(from, to)], .. Enumerable.Repeat(sound[Math.Min(from, to)..Math.Max(from, to)], times).SelectMany(part => part), .. sound[Math.Max(from, to)..]]),
        Gen.Int[1, 100_000].Select(depth => Encoding.UTF8.GetBytes(new string('[', depth) + new string(']', depth))),
        Gen.Int[0, Shapes.Length - 1].Select(shape => Encoding.UTF8.GetBytes(Shapes[shape])),
        Gen.Byte.Array[0, 2000]);

    /// <summary>One value of the sample's outermost object made as long as <paramref name="length"/>.</summary>
    static byte[] WithLongText(int length) => Encoding.UTF8.GetBytes($$"""{"languageCode":"English","long":"{{new string('ж', length / 2)}}"}""");

    static void Sample(Gen<byte[]> files, Action<byte[]> read) => files.Sample(read, iter: Tries, threads: 1);

    [Fact]
    public void The_preferences_reader_takes_any_file_up_to_its_limit()
    {
        var sound = Encoding.UTF8.GetBytes("""{"coins": 500, "languageCode": "English", "puzzleProgressEnglish": 42, "x": 1.5}""");
        // The letter in WithLongText takes two bytes in UTF-8, so halving the length gives texts
        // from none up to LongestText letters, which is twice that in bytes.
        Sample(Gen.OneOf(Damaged(sound), Gen.Int[0, Preferences.LongestText * 2].Select(WithLongText)), file =>
        {
            var disk = new MemoryFileSystem();
            disk.Write(Preferences.FileName, file);
            var prefs = new Preferences(new FileStore(disk));
            // Whatever was read, a new value must be storable. It is read back through a second
            // Preferences on the same disk, so it has to come from the file and not from memory.
            prefs.SetInt("touched", 1);
            prefs.Flush();
            Assert.Equal(1, new Preferences(new FileStore(disk)).GetInt("touched"));
        });

        // One byte more than MostBytes, all of it blanks; preferences read from it must have no
        // keys.
        var largest = new byte[Preferences.MostBytes + 1];
        Array.Fill(largest, (byte)' ');
        var at = new MemoryFileSystem();
        at.Write(Preferences.FileName, largest);
        Assert.Empty(new Preferences(new FileStore(at)).Keys);
    }

    [Fact]
    public void The_settings_reader_refuses_any_damage_with_its_own_message()
    {
        using var game = GameDriver.Start(progress: 42);
        var resources = new ResourceFolder(Repository.ResourcesPath);
        var sound = Encoding.UTF8.GetBytes("""{ "debug": false, "remoteValues": { "dailySpinCap": 10, "videoButton_active": true } }""");
        Sample(Damaged(sound), file =>
        {
            var disk = new MemoryFileSystem();
            disk.Write(Engine.Settings.FileName, file);
            // Some damage leaves a file that still loads, so both outcomes pass. An exception of
            // another type escapes the catch and fails the try.
            try
            {
                Engine.Settings.Load(resources, new FileStore(disk));
            }
            catch (SettingsException)
            {
            }
        });
    }

    [Fact]
    public void The_catalogue_reader_falls_back_to_the_built_in_puzzles_whatever_the_data_folder_holds()
    {
        using var game = GameDriver.Start(progress: 42);
        // Only the first 20,000 bytes serve as the sample, which keeps the many copies made of it
        // small.
        var sound = File.ReadAllBytes(Path.Combine(Repository.ResourcesPath, "Puzzles/puzzles_English.json"))[..20_000];
        Sample(Damaged(sound), file =>
        {
            game.Disk.Write("puzzles_English.json", file);
            PuzzleDB.LoadLocalJson(Languages.English);
            // Neither a short list nor an empty one will do: all 90 levels must be there, and the
            // last must have puzzles.
            Assert.Equal(90, PuzzleDB.levels.Count);
            Assert.NotEmpty(PuzzleDB.levels[^1].Puzzles);
        });
    }

    [Fact]
    public void The_localization_cache_reader_keeps_every_text_whatever_the_cache_holds()
    {
        using var game = GameDriver.Start(progress: 42);
        var sound = File.ReadAllBytes(Path.Combine(Repository.ResourcesPath, "Localizations/English.json"))[..3_000];
        Sample(Damaged(sound), file =>
        {
            // Both caches get the same bytes, so each reader also meets content in the shape of
            // the other's file.
            game.Disk.Write(Localization.GetCachedLocalizationDataFilePath(Languages.English), file);
            game.Disk.Write(LocalizationConfigs.CONFIG_FILE_CACHE_PATH, file);
            Localization.RefreshLocalizationData();
            LocalizationConfigs.LoadFromCacheOrResource();
            // The key appearing in place of its text would mean that the text was lost.
            Assert.NotEqual("NO_MONEY_TAKEN", Texts.NoMoneyTaken.ToString());
        });
    }

    [Fact]
    public void The_save_file_readers_take_any_file_in_either_format()
    {
        using var game = GameDriver.Start(progress: 42);
        var binary = File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Lexmoor.Game.Tests/Core/Fixtures", "binary-save.dat"));
        // Holds hints in both notations, a string of digits and an array of counts, with a huge
        // and a negative count among them.
        var json = Encoding.UTF8.GetBytes("""
            {"version":1,"transactionData":["a"],"spin_wheel_slot_value":[5,10],"languages":{"English":{"hintsDict":{"3":"0110",
            "4":[0,1,999999999,-5]},"extraWordsDict":{"3":"101"},"dailyPuzzleHintsDict":{"2024-01-01-English-0":"01"}}}}
            """);
        Sample(Gen.OneOf(Damaged(binary), Damaged(json)), file =>
        {
            // The file is put down after the removal, so that the load meets this try's bytes.
            SaveLoad.removeGameState();
            game.Disk.Write(SaveLoad.FileName, file);
            SaveLoad.loadGameState();
            // Saving what was loaded, then running the frame that writes it, also catches a record
            // that can be read but not written.
            SaveLoad.saveGameState();
            game.Frame();
        });
    }

    [Fact]
    public void The_stand_ins_take_any_state_file()
    {
        string[] names = ["game-server.json", "leaderboard-server.json", "social-network.json"];
        var sound = Encoding.UTF8.GetBytes("""[{"token":"t","secret":"s","id":5,"progress":{"English":3}}]""");
        using var game = GameDriver.Start(progress: 42);
        Damaged(sound).Sample(file =>
        {
            foreach (var name in names)
                game.Disk.Write($"stand-ins/{name}", file);
            // The restart follows the writes, so that the new start meets the planted files.
            game.Restart();
            game.OpenLeaderboard();
            game.Press(Key.Escape);
            game.Wait(1);
        }, iter: 12, threads: 1);
    }

    [Fact]
    public void Every_reply_kind_of_every_server_is_read_whatever_it_holds()
    {
        using var game = GameDriver.Start(progress: 3, prepare: game => game.Settings["debug"] = "true");
        var sound = Encoding.UTF8.GetBytes("""
            {"id":5,"user":{"id":1},"states":[{"daily":false,"level":"3","puzzle":"4","lang":"English","overwrite":true}],
            "results":[{"objectId":"x","score":7}],"invited_users":["a"],"date":"2024-01-01","time":1700000000,"token":"t"}
            """);
        // A flat list of 10,000 numbers: well formed, but long and of the wrong shape for a reader
        // that expects an object.
        var longList = Encoding.UTF8.GetBytes("[" + string.Join(',', Enumerable.Repeat(sound.Length, 10_000)) + "]");
        Sample(Gen.OneOf(Damaged(sound), Gen.Const(longList)), body =>
        {
            // Status 200 makes the body count as a successful answer, so it is the content that
            // gets tested and not the handling of failed requests.
            game.Network.Reply("https://", body, 200);
            foreach (var (send, _) in EveryRequest.All)
                send();
            // Gives the replies time to arrive and be handled before the progress is checked.
            game.Wait(0.5f);
            Assert.InRange(GameManager.instance.Progress, 0, 900);
        });
    }
}
