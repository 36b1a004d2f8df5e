namespace Lexmoor.StandIns;

/// <summary>What words mean, from files with a word in capitals, a tab and one meaning on each line.</summary>
sealed class MeaningBook(ResourceFolder resources)
{
    readonly Dictionary<string, ILookup<string, string>> volumes = [];

    /// <param name="languageKey">The language's name, in any case.</param>
    /// <param name="word">In any case.</param>
    public IEnumerable<string> Of(string? languageKey, string word)
    {
        var language = Languages.All.FirstOrDefault(name => name.Equals(languageKey, StringComparison.OrdinalIgnoreCase));
        if (language is null)
            return [];
        if (!volumes.TryGetValue(language, out var volume))
            volumes[language] = volume = Load(language);
        if (language == Languages.Turkish)
            word = word.Replace('i', 'İ').Replace('ı', 'I');
        return volume[word.ToUpperInvariant()];
    }

    ILookup<string, string> Load(string language) => (resources.ReadText($"Meanings/{language}.tsv") ?? "")
        .Split('\n', StringSplitOptions.TrimEntries)
        .Select(line => line.Split('\t', 2))
        .Where(columns => columns.Length == 2)
        .ToLookup(columns => columns[0], columns => columns[1]);
}
