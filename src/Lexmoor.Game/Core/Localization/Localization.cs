using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The current language and its texts.</summary>
public static partial class Localization
{
    static Dictionary<string, string>? localizationData;
    static LocalizationConfigs? config;
    static readonly Dictionary<string, HashSet<string>> everyLanguage = [];

    /// <summary>Raised once the new language's texts are in place.</summary>
    public static event Action? OnLanguageCodeChangeEvent;

    public static string currentLanguageCode { get; private set; } = "";

    [MemberNotNullWhen(true, nameof(config), nameof(localizationData))]
    public static bool IsInited => config is not null && localizationData is not null;

    public static bool IsArabic => currentLanguageCode == Game.Languages.Arabic;

    public static List<LocalizationConfigs.Language> Languages => Config.Languages;

    /// <summary>Setting it changes the language and remembers the choice.</summary>
    /// <exception cref="ArgumentException">The language is not configured.</exception>
    public static string LanguageCode
    {
        get => currentLanguageCode;
        set
        {
            var isConfigured = Config.LanguageCodes.Contains(value);
            if (value == currentLanguageCode)
                return;
            if (!isConfigured)
                throw new ArgumentException("This Language is not supported : " + value);
            localizationData = LoadTexts(value);
            currentLanguageCode = value;
            Prefs.SetString(PrefKeys.LanguageCode, value);
            OnLanguageCodeChangeEvent?.Invoke();
        }
    }

    static LocalizationConfigs Config => IsInited ? config : throw NotInited();

    /// <summary>Starts in the stored language, else in the system's, else in the default one.</summary>
    public static void Init()
    {
        if (IsInited)
            return;
        config = LocalizationConfigs.LoadFromCacheOrResource();
        string[] wishes = [Prefs.GetString(PrefKeys.LanguageCode), Device.SystemLanguage, config.DefaultLanguageCode];
        var configured = config.LanguageCodes;
        currentLanguageCode = wishes.FirstOrDefault(IsAvailable, Game.Languages.English);
        RefreshLocalizationData();

        bool IsAvailable(string code) => configured.Contains(code) && Resources.Exists(ResourcePath(code));
    }

    public static void RefreshLocalizationData() => localizationData = LoadTexts(currentLanguageCode);

    /// <summary>The text with each "[i]" replaced by argument i, or the key itself if there is no such text.</summary>
    public static string GetText(string key, params ReadOnlySpan<object?> arguments)
    {
        if (!IsInited)
            throw NotInited();
        if (localizationData.GetValueOrDefault(key) is not { Length: > 0 } text)
        {
            Log.Warning($"{key} {currentLanguageCode}, value is empty or not exist");
            return key;
        }
        for (var i = 0; i < arguments.Length; i++)
        {
            if (arguments[i] is { } argument)
                text = text.Replace($"[{i}]", Convert.ToString(argument, CultureInfo.InvariantCulture));
        }
        return text;
    }

    /// <summary>In Arabic, the text as <see cref="ArabicText.Shape"/> makes it; in other languages, the text itself.</summary>
    public static string Shaped(string text) => IsArabic ? ArabicText.Shape(text) : text;

    /// <summary>Upper case by the rules of the current language, whatever the machine's.</summary>
    public static string ToUpper(string text) =>
        (currentLanguageCode == Game.Languages.Turkish ? text.Replace('i', 'İ').Replace('ı', 'I') : text).ToUpperInvariant();

    public static string ToLower(string text) =>
        (currentLanguageCode == Game.Languages.Turkish ? text.Replace('I', 'ı').Replace('İ', 'i') : text).ToLowerInvariant();

    public static string GetCachedLocalizationDataFilePath(string code) => code + ".json";

    /// <summary>The texts of a language file.</summary>
    /// <exception cref="JsonException">The text is not a language file.</exception>
    public static Dictionary<string, string> JsonToDictionary(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var texts = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.GetProperty("data").EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    texts[entry.Name] = entry.Value.GetString()!;
                else
                    Log.Warning($"The text \"{entry.Name}\" is left out: it is not a text.");
            }
            return texts;
        }
        catch (Exception failure) when (failure is InvalidOperationException or KeyNotFoundException)
        {
            throw new JsonException("It has no \"data\" object of texts.", failure);
        }
    }

    /// <summary>The text of a key in each language that has it, as other players may have written it.</summary>
    public static IReadOnlySet<string> InEveryLanguage(TextKey key)
    {
        if (!everyLanguage.TryGetValue(key.Key, out var texts))
        {
            texts = [.. Config.LanguageCodes.Select(code => LoadTexts(code).GetValueOrDefault(key.Key)).OfType<string>()];
            everyLanguage[key.Key] = texts;
        }
        return texts;
    }

    internal static void Reset()
    {
        (config, localizationData, currentLanguageCode, OnLanguageCodeChangeEvent) = (null, null, "", null);
        everyLanguage.Clear();
    }

    /// <summary>A file of the data folder, or null if it is missing or damaged. A damaged one is set aside.</summary>
    internal static T? ReadCached<T>(string path, string logPrefix, Func<string, T> parse) where T : class
    {
        if (!Files.Exists(path))
            return null;
        Log.Debug(logPrefix + path);
        return Files.Load(path, bytes => parse(Encoding.UTF8.GetString(bytes)));
    }

    /// <summary>The built-in texts, each replaced by the downloaded one where there is one.</summary>
    static Dictionary<string, string> LoadTexts(string code)
    {
        var texts = JsonToDictionary(ReadBuiltIn(code));
        if (ReadCached(GetCachedLocalizationDataFilePath(code), "Language is read from cache : ", JsonToDictionary) is not { } cached)
            return texts;
        if (texts.Keys.Count(key => !cached.ContainsKey(key)) is > 0 and var missing)
            Log.Warning($"The downloaded {code} texts lack {missing.ToText()} texts, which are taken from the built-in ones.");
        foreach (var (key, text) in cached)
            texts[key] = text;
        return texts;
    }

    static string ReadBuiltIn(string code) =>
        Resources.ReadText(ResourcePath(code)) ?? throw new FileNotFoundException(code + " is not found in Resource !");

    static string ResourcePath(string code) => $"Localizations/{code}.json";

    static InvalidOperationException NotInited() => new("Call Init function first");
}
