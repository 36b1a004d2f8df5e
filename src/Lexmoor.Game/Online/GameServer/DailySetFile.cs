using System.Formats.Nrbf;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lexmoor.Game;

/// <summary>A day's puzzles as an MS-NRBF object graph, whose members are those of the set's JSON form.</summary>
static class DailySetFile
{
    const string RootClass = nameof(DailyPuzzleDayJSON);

    /// <summary>The set, its puzzles, a puzzle, its words, a word and its text.</summary>
    const int DeepestValue = 6;

    public static byte[] Write(DailyPuzzleDayJSON set)
    {
        using var json = JsonDocument.Parse(ServerJson.Write(set));
        return NrbfWriter.Write(json.RootElement, RootClass, new Dictionary<string, string>
        {
            [nameof(set.puzzles)] = nameof(DailyPuzzleData),
            [nameof(DailyPuzzleData.words)] = nameof(DailyWord),
            [nameof(DailyPuzzleData.puzzle)] = nameof(DailyPuzzle),
        });
    }

    /// <summary>Null if the file holds anything else. No type that the file names is ever created.</summary>
    public static DailyPuzzleDayJSON? Read(byte[] file)
    {
        // A small file can claim a huge array of nulls, or refer to one record over and over.
        var valuesLeft = file.Length;
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(file));
            return root.TypeName.Name == RootClass ? ServerJson.Read<DailyPuzzleDayJSON>(ToJson(root, 1)?.ToJsonString()) : null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }

        JsonNode? ToJson(object? value, int depth) => value switch
        {
            _ when depth > DeepestValue || --valuesLeft < 0 => throw new InvalidDataException(),
            null => null,
            int number => number,
            bool flag => flag,
            string text => text,
            ClassRecord record => new JsonObject(
                record.MemberNames.Select(name => KeyValuePair.Create(name, ToJson(record.GetRawValue(name), depth + 1)))),
            SZArrayRecord<SerializationRecord> array when array.Length <= valuesLeft =>
                new JsonArray([.. array.GetArray().Select(item => ToJson(item, depth + 1))]),
            _ => throw new InvalidDataException(),
        };
    }
}
