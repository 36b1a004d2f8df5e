using System.Text.Json;

namespace Lexmoor.Engine;

/// <summary>
/// The built-in settings, overridden key by key by the data folder's and then by the caller's.
/// A key is the path to a value, with ":" between its parts: "servers:game".
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>The section that stands in for the remote configuration's answer.</summary>
    const string RemoteValues = "remoteValues:";

    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly Dictionary<string, string> values = [];

    Settings()
    {
    }

    /// <summary>A value as text (a switch is "true" or "false"), or null if it is not set.</summary>
    public string? this[string key] => values.GetValueOrDefault(key);

    /// <exception cref="SettingsException">A file cannot be read or is not valid.</exception>
    public static Settings Load(ResourceFolder resources, FileStore files, IReadOnlyDictionary<string, string>? overrides = null)
    {
        var settings = new Settings();
        settings.Apply(resources.ReadText(FileName), $"The built-in {FileName}");
        if (files.Exists(FileName))
            settings.Apply(files.ReadText(FileName), $"The data folder's {FileName}");
        foreach ((string key, string value) in overrides ?? new Dictionary<string, string>())
            settings.values[key] = value;
        return settings;
    }

    public bool GetBool(string key, bool fallback = false) => bool.TryParse(this[key], out bool value) ? value : fallback;

    /// <summary>A server's address, or null if it has none.</summary>
    /// <exception cref="SettingsException">What is sent to the address could be read on its way.</exception>
    public Uri? GetAddress(string key)
    {
        if (string.IsNullOrEmpty(this[key]))
            return null;

        return Uri.TryCreate(this[key], UriKind.Absolute, out var address) && IsPrivate(address)
            ? address
            : throw new SettingsException($"The setting \"{key}\" must be an HTTPS address, or an HTTP one on this computer.");
    }

    /// <summary>Every value under a key, by the rest of its path.</summary>
    public IReadOnlyDictionary<string, string> Section(string key)
    {
        // A loop: a query over the pairs would be compiled while the program runs, on the way to the first frame.
        string prefix = key + ":";
        var section = new Dictionary<string, string>();
        foreach (var (name, value) in values)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                section[name[prefix.Length..]] = value;
        }
        return section;
    }

    static bool IsPrivate(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    void Apply(string? json, string source)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? throw new SettingsException($"{source} cannot be read."), Lenient);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new SettingsException($"{source} must hold one JSON object.");
            Apply(document.RootElement, prefix: "");
        }
        catch (JsonException e)
        {
            throw new SettingsException($"{source} is not valid JSON: see line {e.LineNumber + 1}.");
        }
        catch (InvalidOperationException)
        {
            throw new SettingsException($"{source} holds a text that is not valid Unicode.");
        }
    }

    void Apply(JsonElement section, string prefix)
    {
        foreach (var property in section.EnumerateObject())
        {
            string key = prefix + property.Name;
            var value = property.Value;
            if (value.ValueKind == JsonValueKind.Object)
                Apply(value, key + ":");
            else if (value.ValueKind == JsonValueKind.Null)
                values.Remove(key);
            else
                Override(key, value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText());
        }
    }

    void Override(string key, string value)
    {
        if (bool.TryParse(this[key], out _) && !bool.TryParse(value, out _))
        {
            // What a remote configuration service would answer is read as leniently as its answer would be.
            if (!key.StartsWith(RemoteValues, StringComparison.Ordinal))
                throw new SettingsException($"The setting \"{key}\" must be true or false.");
            Log.Warning($"The setting \"{key}\" keeps its default {this[key]}: {value} is neither true nor false.");
            return;
        }
        values[key] = value;
    }
}
