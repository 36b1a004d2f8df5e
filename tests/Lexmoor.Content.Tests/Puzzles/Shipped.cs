/*
 * Loads a language's word lists and puzzle catalogues from the checkout and keeps them for all
 * tests. In hands out the cached instance; its constructor reads the lists, indexes their words by
 * sorted letters, then turns both catalogues into ShippedPuzzle arrays. SpelledBy uses that index
 * to work out which words a wheel allows, independently of what the catalogue claims.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Lexmoor.Content.Tests;

/// <summary>The committed files of one language, read once and without any of the generator's code.</summary>
sealed class Shipped
{
    /// <summary>
    /// Tests running in parallel may each create a Lazy, but GetOrAdd returns the stored one to
    /// all, so a language loads once. A load that throws is remembered too, and fails each later
    /// test of that language.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<Shipped>> Loaded = [];

    readonly ILookup<string, string> wordsByLetters;

    Shipped(string language)
    {
        Everyday = File.ReadAllLines(PathOf($"tools/Lexmoor.Content/Words/{language}.grid.txt"));
        Listed = [.. Everyday, .. File.ReadLines(PathOf($"tools/Lexmoor.Content/Words/{language}.extra.txt"))];
        // MUG and GUM share the key GMU. Letters that spell nothing yield an empty sequence.
        wordsByLetters = Listed.ToLookup(LettersOf);
        Levels = ReadJson($"resources/Puzzles/puzzles_{language}.json").Items("levels");
        Days = ReadJson($"resources/Puzzles/Dailypuzzles_{language}.json").Items("levels");
        LevelPuzzles = PuzzlesOf(Levels, "puzzle");
        DailyPuzzles = PuzzlesOf(Days, "day");
    }

    public string[] Everyday { get; }

    /// <summary>The words of both lists, the everyday ones first.</summary>
    public string[] Listed { get; }

    public JsonElement[] Levels { get; }

    public JsonElement[] Days { get; }

    public ShippedPuzzle[] LevelPuzzles { get; }

    public ShippedPuzzle[] DailyPuzzles { get; }

    public IEnumerable<ShippedPuzzle> Puzzles => LevelPuzzles.Concat(DailyPuzzles);

    public IEnumerable<ShippedPuzzle[]> Catalogues => [LevelPuzzles, DailyPuzzles];

    public static Shipped In(string language) => Loaded.GetOrAdd(language, new Lazy<Shipped>(() => new(language))).Value;

    public static string LettersOf(string word) => string.Concat(word.Order());

    public static JsonElement ReadJson(string path) => JsonElement.Parse(File.ReadAllBytes(PathOf(path)));

    public static string PathOf(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lexmoor.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests have to run from a checkout.");
        return Path.Combine(folder.FullName, path);
    }

    /// <summary>Every listed word that can be made from some of a wheel's letters.</summary>
    public IEnumerable<string> SpelledBy(string wheel)
    {
        // Holds each distinct selection of letters. Sorting the wheel first keeps the selections
        // sorted, as the index keys are: GUM gives G, M, GM, U, GU, MU and GMU. The set merges
        // those that a repeated letter would produce twice, so no word is returned twice for that
        // reason.
        HashSet<string> selections = [""];
        foreach (var letter in wheel.Order())
            selections.UnionWith([.. selections.Select(selection => selection + letter)]);
        return selections.SelectMany(selection => wordsByLetters[selection]);
    }

    /// <summary>
    /// The numbering runs on across entries: with ten puzzles a level, the first of the second
    /// level is "puzzle 11".
    /// </summary>
    static ShippedPuzzle[] PuzzlesOf(JsonElement[] entries, string noun) =>
        [.. entries.SelectMany(entry => entry.Items("puzzles")).Select((json, i) => new ShippedPuzzle($"{noun} {i + 1}", json))];
}
