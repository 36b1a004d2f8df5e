/*
 * Holds the languages, the default language and the text server's settings, read from JSON and
 * written back as JSON. Loading tries the cached file first, then the resource, and leaves its
 * result in the static instance, which is null until then. The constructor reads the private file
 * types through the source-generated FileJson and passes each entry to AddLanguage, which may also
 * set the default. Languages are matched by code alone.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lexmoor.Game;

/// <summary>Which languages there are, and where newer texts can be had.</summary>
public sealed partial class LocalizationConfigs
{
    public const string CONFIG_FILE_RESOURCE_PATH = "Localizations/LocalizationConfig";
    public const string CONFIG_FILE_CACHE_PATH = "LocalizationConfig.json";

    readonly List<Language> languages = [];

    public LocalizationConfigs() { }

    /// <exception cref="JsonException">The text is not a configuration.</exception>
    public LocalizationConfigs(string json)
    {
        var file = JsonSerializer.Deserialize(json, FileJson.Default.ConfigFile) ?? throw new JsonException("It is null.");
        // RespectNullableAnnotations does not cover the elements of an array, so a null entry is
        // tested for here.
        foreach (var entry in file.Languages)
            AddLanguage(new Language(entry?.Code ?? throw new JsonException("A language is null."), entry.Name, entry.Version));
        // Must follow the loop, because AddLanguage makes the first language the default. With en
        // and fr listed and a Default of "fr", the default goes from "en" to "fr"; without a
        // Default, "en" stays.
        if (!string.IsNullOrEmpty(file.Default))
            DefaultLanguageCode = file.Default;
        Version = file.Version;
        BaseServerURL = file.BaseServerURL ?? "";
        GetRuntimeConfigServerFunction = file.GetRuntimeConfigServerFunction ?? "";
        GetRuntimeLanguageServerFunction = file.GetRuntimeLanguageServerFunction ?? "";
    }

    /// <summary>Makes the format of the configuration, which the first frame reads. Any thread may.</summary>
    public static void PrepareFormat() => _ = FileJson.Default.ConfigFile;

    /// <summary>The configuration that was loaded last.</summary>
    public static LocalizationConfigs? instance { get; private set; }

    public string DefaultLanguageCode { get; private set; } = "";

    public int Version { get; }

    /// <summary>Empty if there is no text server.</summary>
    public string BaseServerURL { get; } = "";

    public string GetRuntimeConfigServerFunction { get; } = "";

    public string GetRuntimeLanguageServerFunction { get; } = "";

    /// <summary>
    /// A new list each time, so adding to it changes nothing here. The Language objects are shared,
    /// though: a Version set on one of them is what SaveAsJson writes.
    /// </summary>
    public List<Language> Languages => [.. languages];

    public List<string> LanguageCodes => languages.ConvertAll(language => language.LanguageCode);

    public static LocalizationConfigs LoadFromCacheOrResource() =>
        instance = Localization.ReadCached(CONFIG_FILE_CACHE_PATH, "Config is read from cache : ", Parse) ?? LoadFromResource();

    /// <summary>
    /// If the resource is missing, the result is a configuration with no languages and an empty
    /// default, not an exception.
    /// </summary>
    public static LocalizationConfigs LoadFromResource() =>
        instance = Resources.ReadText(CONFIG_FILE_RESOURCE_PATH + ".json") is { } json ? new(json) : new();

    /// <summary>A code that is already there is ignored. The first language becomes the default.</summary>
    public void AddLanguage(Language language)
    {
        if (!languages.Contains(language))
            languages.Add(language);
        if (languages.Count == 1)
            DefaultLanguageCode = language.LanguageCode;
    }

    public Language? GetLanguage(string code) => languages.Find(language => language.LanguageCode == code);

    public void SaveAsJson(string path)
    {
        var file = new ConfigFile
        {
            Default = DefaultLanguageCode,
            Version = Version,
            BaseServerURL = BaseServerURL,
            GetRuntimeLanguageServerFunction = GetRuntimeLanguageServerFunction,
            GetRuntimeConfigServerFunction = GetRuntimeConfigServerFunction,
            Languages = [.. languages.Select(it => new Entry { Code = it.LanguageCode, Version = it.Version, Name = it.Name })],
        };
        // A copy, since options in use cannot be changed. It keeps the camel-case names and the
        // generated type information, while the relaxed encoder writes letters such as é directly
        // instead of as escapes.
        var readable = new JsonSerializerOptions(FileJson.Default.Options)
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        Files.WriteText(path, JsonSerializer.Serialize(file, readable.GetTypeInfo(typeof(ConfigFile))));
    }

    /// <summary>
    /// Stricter than the constructor: a cached text must list a language, whereas the resource may
    /// list none.
    /// </summary>
    static LocalizationConfigs Parse(string json) => new LocalizationConfigs(json) is { languages.Count: > 0 } config
        ? config
        : throw new JsonException("It lists no language.");

    /// <summary>Two languages are equal if their codes are.</summary>
    public sealed record Language(string LanguageCode, string Name, int Version = 0)
    {
        public int Version { get; set; } = Version;

        /// <summary>
        /// Name and version do not count, so ("en", "English", 1) equals ("en", "Anglais", 2).
        /// AddLanguage relies on this to drop duplicates, and GetHashCode must use the same
        /// property.
        /// </summary>
        public bool Equals(Language? other) => LanguageCode == other?.LanguageCode;

        public override int GetHashCode() => LanguageCode.GetHashCode();

        public override string ToString() => $"[Language: LangageCode={LanguageCode}, Name={Name}, Version={Version}]";
    }

    sealed class ConfigFile
    {
        public string? Default { get; init; }
        public int Version { get; init; }
        public string? BaseServerURL { get; init; }
        public string? GetRuntimeLanguageServerFunction { get; init; }
        public string? GetRuntimeConfigServerFunction { get; init; }
        /// <summary>
        /// A file that lacks this or sets it to null raises a JsonException; an absent string above
        /// is merely null, and an absent Version 0.
        /// </summary>
        public required Entry?[] Languages { get; init; }
    }

    sealed class Entry
    {
        public required string Code { get; init; }
        public int Version { get; init; }
        public required string Name { get; init; }
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(ConfigFile))]
    sealed partial class FileJson : JsonSerializerContext;
}
