/*
 * Checks how Settings merges its layers and which values it refuses. Load puts a fixed file into a
 * resource folder and the given text into the player's store, then adds optional overrides; later
 * layers win. A malformed file fails while loading, an unacceptable address when it is asked for,
 * and a malformed remote switch is ignored.
 */
namespace Lexmoor.Engine.Tests;

public class SettingsTests
{
    static Settings Load(string playersFile, Dictionary<string, string>? overrides = null)
    {
        // The folder is deleted on return, so the settings must have read all they need by then.
        using var resources = new TemporaryFolder();
        File.WriteAllText(resources[Settings.FileName], """{ "debug": false, "values": { "a": 1, "b": "two", "c": 3 } }""");
        var files = new FileStore(new MemoryFileSystem());
        files.WriteText(Settings.FileName, playersFile);
        return Settings.Load(new ResourceFolder(resources.Root), files, overrides);
    }

    [Fact]
    public void Later_layers_override_earlier_ones_key_by_key()
    {
        // The player's file starts with a byte order mark, which the parser must pass over.
        const string ByteOrderMark = "\uFEFF";
        var settings = Load(
            ByteOrderMark + """{ "debug": true, "values": { "a": 1.5, "c": 4 } }""", new() { ["values:c"] = "5" });

        Assert.True(settings.GetBool("debug"));
        // Here a goes from 1 to 1.5 by the player's file, b comes from the resources alone, and c
        // goes from 3 to 4 to 5, the last by the override "values:c", whose colon separates the
        // levels.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1.5", ["b"] = "two", ["c"] = "5" }, settings.Section("values"));
    }

    /// <summary>
    /// In the first case the colon is missing on the second line, and the message must name that
    /// line. The last has the wrong type for a key that the resources define as a boolean.
    /// </summary>
    [Theory]
    [InlineData("{\n\"debug\" true }", "line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{ "name": "\ud83d" }""", "Unicode")]
    [InlineData("""{ "debug": "yes" }""", "\"debug\" must be true or false")]
    public void A_bad_file_is_refused_with_what_is_wrong(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<SettingsException>(() => Load(json)).Message);

    /// <summary>
    /// Plain HTTP passes for a loopback address, but a host that merely begins with "localhost"
    /// does not. A rooted path is refused too, although .NET can read it as a file address on Unix.
    /// An empty address means no server and gives null.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("https://example.org/api/", true)]
    [InlineData("http://127.0.0.1:8080/", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("http://localhost.example.org/", false)]
    [InlineData("/etc/hosts", false)]
    public void A_server_is_reached_by_HTTPS_or_on_this_computer(string address, bool accepted)
    {
        var settings = Load("{}", new() { ["server"] = address });

        if (accepted)
            Assert.Equal(address, settings.GetAddress("server")?.AbsoluteUri ?? "");
        else
            Assert.Throws<SettingsException>(() => settings.GetAddress("server"));
    }

    [Theory]
    [InlineData("123")]
    [InlineData("\"on\"")]
    [InlineData("[true]")]
    public void A_malformed_remote_switch_keeps_its_default(string value)
    {
        using var resources = new TemporaryFolder();
        File.WriteAllText(resources[Settings.FileName], """{ "remoteValues": { "videoButton_active": true } }""");
        var files = new FileStore(new MemoryFileSystem());
        // With two dollar signs, double braces mark the inserted value and single ones stay
        // literal JSON.
        files.WriteText(Settings.FileName, $$"""{ "remoteValues": { "videoButton_active": {{value}} } }""");

        // The player's value has the wrong type each time, so the true from the resources must
        // hold. A wrong type for "debug" would instead stop the loading.
        Assert.True(Settings.Load(new ResourceFolder(resources.Root), files).GetBool("remoteValues:videoButton_active"));
    }
}
