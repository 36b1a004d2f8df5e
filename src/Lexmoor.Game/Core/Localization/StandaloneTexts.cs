using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>
/// The game's texts for the moments before it has started or after it has ended, when the program alone speaks to the player:
/// in the stored language if the preferences can be read, else in the system's, else in English. It changes no file.
/// </summary>
public static class StandaloneTexts
{
    public static string Get(ResourceFolder resources, FileStore files, string systemLanguage, TextKey key, params string[] values)
    {
        foreach (var language in (string[])[StoredLanguage(files), systemLanguage, Languages.English])
        {
            if (!Languages.All.Contains(language) || resources.ReadText($"Localizations/{language}.json") is not { } json)
                continue;
            if (Localization.JsonToDictionary(json).GetValueOrDefault(key.Key) is not { Length: > 0 } text)
                continue;
            for (var i = 0; i < values.Length; i++)
                text = text.Replace($"[{i.ToText()}]", values[i], StringComparison.Ordinal);
            return text;
        }
        return key.Key;
    }

    static string StoredLanguage(FileStore files)
    {
        try
        {
            using var stored = JsonDocument.Parse(files.Read(Preferences.FileName) ?? []);
            return stored.RootElement.TryGetProperty(PrefKeys.LanguageCode, out var code) && code.ValueKind == JsonValueKind.String
                ? code.GetString()!
                : "";
        }
        catch (JsonException)
        {
            return "";
        }
    }
}
