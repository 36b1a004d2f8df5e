// Writes the two .dat files beside it with a real serialiser. It is not part of the build:
//     mcs -out:/tmp/write.exe WriteBinarySaves.cs && mono /tmp/write.exe
using System;
using System.Collections.Generic;
using System.IO;
using System.Runtime.Serialization.Formatters.Binary;

/// <summary>
/// BinaryFormatter stores the class name and the name of each field with the data, so a rename here
/// changes what a reader finds in the written file.
/// </summary>
[Serializable]
public class SaveData
{
    /// <summary>
    /// These are keyed by number, whereas the daily dictionaries further down are keyed by text. A
    /// field that Main leaves unset is still written, as a null.
    /// </summary>
    public Dictionary<int, int[]> hintsDictEnglish, hintsDictGerman, hintsDictArabic, hintsDictRussian, hintsDictTurkish,
        hintsDictPortuguese, hintsDictAzerbaijan, hintsDictSpanish;
    /// <summary>
    /// The formatter writes a List as its private fields: the backing array, the item count and a
    /// version number. A reader has to go by the count, because the array may be longer than the
    /// list.
    /// </summary>
    public List<string> transactionData;
    public string[] spin_wheel_slot_name;
    public int[] spin_wheel_slot_value, spin_wheel_slot_percentage;
    public Dictionary<int, bool[]> extraWordsDictEnglish, extraWordsDictGerman, extraWordsDictArabic, extraWordsDictRussian,
        extraWordsDictTurkish, extraWordsDictPortuguese, extraWordsDictAzerbaijan, extraWordsDictSpanish;
    public Dictionary<int, int[]> extraWordsHintsDictEnglish, extraWordsHintsDictGerman, extraWordsHintsDictArabic,
        extraWordsHintsDictRussian, extraWordsHintsDictTurkish, extraWordsHintsDictPortuguese, extraWordsHintsDictAzerbaijan,
        extraWordsHintsDictSpanish;
    /// <summary>
    /// The spelling Dic, unlike Dict in its neighbours, ends up in the written data, so it has to
    /// stay as it is.
    /// </summary>
    public Dictionary<string, int[]> dailyPuzzleStarHintsDicEnglish;
    public Dictionary<string, int[]> dailyPuzzleHintsDictEnglish;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictEnglish;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictEnglish;
    public Dictionary<string, int[]> dailyPuzzleHintsDictGerman;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictGerman;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictGerman;
    public Dictionary<string, int[]> dailyPuzzleHintsDictArabic;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictArabic;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictArabic;
    public Dictionary<string, int[]> dailyPuzzleHintsDictRussian;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictRussian;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictRussian;
    public Dictionary<string, int[]> dailyPuzzleHintsDictTurkish;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictTurkish;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictTurkish;
    public Dictionary<string, int[]> dailyPuzzleHintsDictPortuguese;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictPortuguese;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictPortuguese;
    public Dictionary<string, int[]> dailyPuzzleHintsDictAzerbaijan;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictAzerbaijan;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictAzerbaijan;
    public Dictionary<string, int[]> dailyPuzzleHintsDictSpanish;
    public Dictionary<string, bool[]> dailyPuzzleExtraWordsDictSpanish;
    public Dictionary<string, int[]> dailyPuzzleExtraWordsHintsDictSpanish;
}

/// <summary>
/// A second root type that shares the name and type of one field with SaveData. A reader that
/// looked for transactionData without checking the class would accept it.
/// </summary>
[Serializable]
public class SomethingElse
{
    public List<string> transactionData = new List<string> { "stranger" };
}

static class Program
{
    static void Main()
    {
        // One constant keys four dictionaries, including an English one, although its text says
        // Turkish. The formatter writes a repeated string object once and refers back to it
        // afterwards.
        const string Day = "2024-03-09-Turkish-0";
        Write("other-class.dat", new SomethingElse());
        // The values cover the shapes a reader must cope with: a null array under key 24, an empty
        // dictionary beside unset ones, and the name "coin" twice, where the second is a reference
        // to the first. The list has room for 16 items but holds 2, so 14 trailing slots are null.
        // The letter ş takes two bytes in UTF-8, so the length stored for that 8-character string
        // is 9.
        Write("binary-save.dat", new SaveData
        {
            hintsDictEnglish = new Dictionary<int, int[]> { { 23, new[] { 0, 1, 0, 12 } }, { 24, null } },
            hintsDictArabic = new Dictionary<int, int[]>(),
            extraWordsDictRussian = new Dictionary<int, bool[]> { { 7, new[] { true, false, true } } },
            extraWordsHintsDictSpanish = new Dictionary<int, int[]> { { 899, new[] { 2, 0 } } },
            dailyPuzzleHintsDictTurkish = new Dictionary<string, int[]> { { Day, new[] { 1 } } },
            dailyPuzzleExtraWordsDictTurkish = new Dictionary<string, bool[]> { { Day, new[] { false, true } } },
            dailyPuzzleExtraWordsHintsDictTurkish = new Dictionary<string, int[]> { { Day, new[] { 3, 4 } } },
            dailyPuzzleStarHintsDicEnglish = new Dictionary<string, int[]> { { Day, new[] { 5 } } },
            transactionData = new List<string>(16) { "first", "ikinci ş" },
            spin_wheel_slot_name = new[] { "coin", "coin" },
            spin_wheel_slot_value = new[] { 25, 500 },
        });
    }

    /// <summary>
    /// The parameter is a plain object, yet the formatter records the runtime type, which is what
    /// tells the two files apart. The name is relative, so run the program in the folder where the
    /// files belong; existing ones are overwritten.
    /// </summary>
    static void Write(string name, object root)
    {
        using (var file = File.Create(name))
            new BinaryFormatter().Serialize(file, root);
    }
}
