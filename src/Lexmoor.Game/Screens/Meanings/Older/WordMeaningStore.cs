namespace Lexmoor.Game;

/// <summary>Collects what is read in the two older formats of meanings, which no screen shows any more.</summary>
public sealed class WordMeaningStore
{
    public List<string> wordsNameList { get; } = [];

    public List<string> meanings { get; } = [];

    public List<string> partOfSpeech { get; } = [];

    public List<string> feautresName { get; } = [];

    public List<string> fullName { get; } = [];

    public void PrepareEnglishWords(EnglishDictionary entry)
    {
        meanings.Add(entry.meaningText);
        partOfSpeech.Add(entry.partOfSpeech);
        wordsNameList.Add(entry.word);
    }

    public void Add(DictionaryMeaning meaning) => meanings.Add(meaning.Mean);

    public void Add(DictionaryFeatures feature) => feautresName.Add(feature.Name);

    public void Add(DictionaryExamples examples)
    {
        if (examples.FullName is { } name)
            fullName.Add(name);
    }
}
