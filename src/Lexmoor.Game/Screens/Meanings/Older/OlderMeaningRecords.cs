using System.Text.Json.Serialization;

namespace Lexmoor.Game;

/// <summary>An entry in the older Turkish format: the headword, and the number and list of its meanings.</summary>
public sealed record DictionaryLib(string madde, string anlam_say, IReadOnlyList<DictionaryMeaning> anlamlarListe);

/// <summary>One meaning in the older Turkish format.</summary>
public sealed record DictionaryMeaning([property: JsonPropertyName("anlam")] string Mean);

/// <summary>A note on a meaning's use, such as its part of speech.</summary>
public sealed record DictionaryFeatures([property: JsonPropertyName("tam_adi")] string Name);

/// <summary>The number and the kind of such a note.</summary>
public sealed record DictionaryExample(string ozellik_id, string tur);

/// <summary>All notes on one meaning.</summary>
public sealed record DictionaryExamples(IReadOnlyList<DictionaryFeatures>? ozelliklerListe)
{
    const string Vulgar = "kaba konuşmada";

    /// <summary>The note to show: the first, unless another marks the meaning as vulgar.</summary>
    public string? FullName =>
        (ozelliklerListe?.FirstOrDefault(note => note.Name == Vulgar) ?? ozelliklerListe?.FirstOrDefault())?.Name;
}

/// <summary>An entry in the older English format.</summary>
public sealed record EnglishDictionary(
    string id, string partOfSpeech, string text, string meaningText, string word, IReadOnlyList<string> meaningList);
