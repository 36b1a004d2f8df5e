namespace Lexmoor.Engine;

/// <summary>The names by which a device tells the game what language its user speaks.</summary>
public static class SystemLanguages
{
    /// <summary>A language that has no name of its own here.</summary>
    public const string Unknown = "Unknown";

    /// <summary>What a system that names no language at all speaks.</summary>
    public const string Unnamed = "English";

    // Old codes that some systems still give are here beside the new ones; the languages of the former Yugoslavia share a name.
    static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["eu"] = "Basque",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["nl"] = "Dutch",
        ["en"] = "English",
        ["et"] = "Estonian",
        ["fo"] = "Faroese",
        ["fi"] = "Finnish",
        ["fr"] = "French",
        ["de"] = "German",
        ["el"] = "Greek",
        ["he"] = "Hebrew",
        ["iw"] = "Hebrew",
        ["hu"] = "Hungarian",
        ["is"] = "Icelandic",
        ["id"] = "Indonesian",
        ["in"] = "Indonesian",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lv"] = "Latvian",
        ["lt"] = "Lithuanian",
        ["no"] = "Norwegian",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sr"] = "SerboCroatian",
        ["hr"] = "SerboCroatian",
        ["bs"] = "SerboCroatian",
        ["sh"] = "SerboCroatian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["es"] = "Spanish",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    };

    static readonly HashSet<string> TraditionalChinese = new(["TW", "HK", "MO"], StringComparer.OrdinalIgnoreCase);

    /// <summary>The name of a language given by its ISO 639 code, and the country's ISO 3166 code where the system gives one.</summary>
    public static string Name(string language, string? country) => language.ToLowerInvariant() switch
    {
        "" => Unnamed,
        "zh" => country is not null && TraditionalChinese.Contains(country) ? "ChineseTraditional" : "ChineseSimplified",
        var code => ByCode.GetValueOrDefault(code, Unknown),
    };
}
