/*
 * Loads a language's words and works out which of them each wheel can spell. Words are grouped
 * under their letters in sorted order, so anagrams share a key, and BuildWheel looks up each
 * selection of a wheel's letters among those keys. The constructor has to fill the lookup before
 * it builds the wheels, which read it.
 */
namespace Lexmoor.Content;

/// <summary>The two word lists of a language, indexed by the letters that each word needs.</summary>
sealed class Lexicon
{
    readonly ILookup<string, Word> anagrams;

    Lexicon(Language language, Word[] words)
    {
        Language = language;
        anagrams = words.ToLookup(word => Sorted(word.Text));
        Wheels = [.. words.Where(word => word.IsEveryday).DistinctBy(word => Sorted(word.Text)).Select(BuildWheel)];
    }

    public Language Language { get; }

    /// <summary>One wheel for each set of letters that an everyday word uses up.</summary>
    public IReadOnlyList<Wheel> Wheels { get; }

    public static Lexicon Load(Language language, string folder)
    {
        var everyday = ReadList(Path.Combine(folder, $"{language.Code}.grid.txt"), isEveryday: true);
        var others = ReadList(Path.Combine(folder, $"{language.Code}.extra.txt"), isEveryday: false);
        // Everyday words come first, so a word in both lists stays everyday and keeps its rank
        // from that list.
        return new Lexicon(language, [.. everyday.Concat(others).DistinctBy(word => word.Text)]);
    }

    public Word EverydayWord(string text) => anagrams[Sorted(text)].FirstOrDefault(word => word.IsEveryday && word.Text == text)
        ?? throw new InvalidDataException($"{Language.Code}.grid.txt has to hold {text}.");

    /// <summary>The wheel that holds just the letters of an everyday word.</summary>
    public Wheel WheelOf(Word word) => Wheels.First(wheel => wheel.Size == word.Length && wheel.Everyday.Contains(word));

    Wheel BuildWheel(Word longest)
    {
        var words = Selections(Sorted(longest.Text)).SelectMany(letters => anagrams[letters]);
        // Ranks start from 0 in each list, so they only compare within one; everyday words
        // therefore lead.
        return new Wheel([.. words.OrderByDescending(word => word.IsEveryday).ThenBy(word => word.Rank)]);
    }

    /// <summary>
    /// Each bit of a number decides whether a letter is kept: of GMU, 5 (binary 101) keeps GU. Kept
    /// letters stay sorted and so match the lookup's keys. Distinct drops the repeats that double
    /// letters cause, which would list words twice.
    /// </summary>
    static IEnumerable<string> Selections(string letters) => Enumerable.Range(0, 1 << letters.Length)
        .Select(chosen => string.Concat(letters.Where((_, index) => (chosen >> index & 1) == 1)))
        .Distinct();

    static string Sorted(string text) => string.Concat(text.Order());

    /// <summary>
    /// The line index becomes the rank, so the order of the file matters. Testing for "not lower
    /// case" admits Arabic letters, which have no case.
    /// </summary>
    static IEnumerable<Word> ReadList(string path, bool isEveryday) => File.ReadLines(path).Select((line, index) =>
        line.Length is >= Word.Shortest and <= Word.Longest && line.All(letter => char.IsLetter(letter) && !char.IsLower(letter))
            ? new Word(line, index, isEveryday)
            : throw new InvalidDataException(
                $"{path}({index + 1}): \"{line}\" is not {Word.Shortest} to {Word.Longest} upper-case letters."));
}
