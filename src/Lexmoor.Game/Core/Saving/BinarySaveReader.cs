using System.Formats.Nrbf;

namespace Lexmoor.Game;

/// <summary>
/// Reads the older save file, an MS-NRBF object graph. It finds members by name and creates no type that the file names.
/// </summary>
sealed class BinarySaveReader
{
    /// <summary>The endings of the members' names, and the language codes they stand for.</summary>
    static readonly (string Suffix, string Language)[] Suffixes =
        [.. Languages.All.Select(code => (code, code)), ("German", "German"), ("Azerbaijan", "Azerbaijanese")];

    readonly ClassRecord root;

    // A few bytes can claim millions of nulls, or name one large array again and again.
    // An honest file has at least a byte for each element.
    long elementsLeft;

    BinarySaveReader(byte[] file)
    {
        elementsLeft = file.Length;
        root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
    }

    /// <summary>
    /// Whether the file begins as every MS-NRBF stream does, with the header record of format 1.0. Read here rather than by the
    /// decoder, so that a start with a JSON file does not load the decoder's library.
    /// </summary>
    public static bool Recognises(byte[] file) =>
        file is [0, _, _, _, _, _, _, _, _, 1, 0, 0, 0, 0, 0, 0, 0, ..];

    /// <summary>Throws if the file is damaged or holds something else.</summary>
    public static SaveData Read(byte[] file) => new BinarySaveReader(file).ReadRecord();

    static T? Member<T>(ClassRecord owner, string name) where T : SerializationRecord =>
        owner.HasMember(name) ? (T?)owner.GetSerializationRecord(name) : null;

    SaveData ReadRecord()
    {
        if (root.TypeName.Name != nameof(SaveData))
            throw new InvalidDataException("It does not hold a save record.");

        var record = new SaveData
        {
            spin_wheel_slot_name = ReadTexts(root, nameof(SaveData.spin_wheel_slot_name)),
            spin_wheel_slot_value = ReadArray<int>(root, nameof(SaveData.spin_wheel_slot_value)),
            spin_wheel_slot_percentage = ReadArray<int>(root, nameof(SaveData.spin_wheel_slot_percentage)),
        };
        if (Member<ClassRecord>(root, nameof(record.transactionData)) is { } list)
            record.transactionData.AddRange(ReadTexts(list, "_items")?.Take(list.GetInt32("_size")) ?? []);
        ReadTable(nameof(record.dailyPuzzleStarHintsDicEnglish), record.dailyPuzzleStarHintsDicEnglish);
        foreach (var (suffix, language) in Suffixes)
            ReadLanguage(suffix, record.Of(language));
        return record;
    }

    void ReadLanguage(string suffix, LanguageSave save)
    {
        ReadTable(nameof(save.hintsDict) + suffix, save.hintsDict);
        ReadTable(nameof(save.extraWordsDict) + suffix, save.extraWordsDict);
        ReadTable(nameof(save.extraWordsHintsDict) + suffix, save.extraWordsHintsDict);
        ReadTable(nameof(save.dailyPuzzleHintsDict) + suffix, save.dailyPuzzleHintsDict);
        ReadTable(nameof(save.dailyPuzzleExtraWordsDict) + suffix, save.dailyPuzzleExtraWordsDict);
        ReadTable(nameof(save.dailyPuzzleExtraWordsHintsDict) + suffix, save.dailyPuzzleExtraWordsHintsDict);
    }

    void ReadTable<TKey, T>(string name, Dictionary<TKey, T[]> table) where TKey : notnull
    {
        if (Member<ClassRecord>(root, name) is not { } dictionary)
            return;
        foreach (var pair in ReadArray<SerializationRecord>(dictionary, "KeyValuePairs")?.Cast<ClassRecord>() ?? [])
        {
            if (pair?.GetRawValue("key") is not TKey key)
                throw new InvalidDataException($"{name} has a key of the wrong kind.");
            if (ReadArray<T>(pair, "value") is { } entries)
                table[key] = entries;
        }
    }

    string[]? ReadTexts(ClassRecord owner, string name) => ReadArray<string?>(owner, name)?.Select(text => text ?? "").ToArray();

    T[]? ReadArray<T>(ClassRecord owner, string name)
    {
        if (Member<SZArrayRecord<T>>(owner, name) is not { } array)
            return null;
        elementsLeft -= array.Length;
        return elementsLeft >= 0 ? [.. array.GetArray()!] : throw new InvalidDataException("It claims more than it holds.");
    }
}
