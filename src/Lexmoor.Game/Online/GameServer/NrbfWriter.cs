using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>Writes a tree of objects, arrays of objects, texts, whole numbers and flags in the MS-NRBF format.</summary>
sealed class NrbfWriter
{
    const int RootId = 1;
    const int LibraryId = 2;

    readonly BinaryWriter output;
    readonly IReadOnlyDictionary<string, string> itemClasses;

    /// <summary>Objects and arrays are written one after another, and refer to each other by id.</summary>
    readonly Queue<(int Id, JsonElement Value, string ClassName)> pending = [];

    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output, IReadOnlyDictionary<string, string> itemClasses) =>
        (this.output, this.itemClasses) = (output, itemClasses);

    enum RecordType : byte
    {
        Header = 0,
        Class = 5,
        Text = 6,
        Primitive = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        ObjectArray = 16,
    }

    enum ValueType : byte
    {
        Boolean = 1,
        Object = 2,
        Int32 = 8,
    }

    /// <param name="root">An object.</param>
    /// <param name="rootClass">The name to record for its class.</param>
    /// <param name="itemClasses">For each member that holds an array, the name of its items' class.</param>
    public static byte[] Write(JsonElement root, string rootClass, IReadOnlyDictionary<string, string> itemClasses)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output, itemClasses).WriteGraph(root, rootClass);
        return stream.ToArray();
    }

    void WriteGraph(JsonElement root, string rootClass)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(RecordType.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(RecordType.Library, LibraryId);
        output.Write("Lexmoor");

        pending.Enqueue((RootId, root, rootClass));
        while (pending.TryDequeue(out var next))
        {
            if (next.Value.ValueKind == JsonValueKind.Array)
                WriteArray(next.Id, next.Value, next.ClassName);
            else
                WriteObject(next.Id, [.. next.Value.EnumerateObject()], next.ClassName);
        }
        Begin(RecordType.End);
    }

    void WriteArray(int id, JsonElement array, string itemClass)
    {
        Begin(RecordType.ObjectArray, id, array.GetArrayLength());
        foreach (var item in array.EnumerateArray())
            WriteValue(item, itemClass);
    }

    void WriteObject(int id, List<JsonProperty> members, string className)
    {
        Begin(RecordType.Class, id);
        output.Write(className);
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(_ => output.Write((byte)ValueType.Object));
        output.Write(LibraryId);
        members.ForEach(member => WriteValue(member.Value, itemClasses.GetValueOrDefault(member.Name, "")));
    }

    void WriteValue(JsonElement value, string className)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object or JsonValueKind.Array:
                Begin(RecordType.Reference, ++lastId);
                pending.Enqueue((lastId, value, className));
                break;
            case JsonValueKind.String:
                Begin(RecordType.Text, ++lastId);
                output.Write(value.GetString()!);
                break;
            case JsonValueKind.Number:
                output.Write([(byte)RecordType.Primitive, (byte)ValueType.Int32]);
                output.Write(value.GetInt32());
                break;
            case JsonValueKind.True or JsonValueKind.False:
                output.Write([(byte)RecordType.Primitive, (byte)ValueType.Boolean]);
                output.Write(value.GetBoolean());
                break;
            default:
                Begin(RecordType.Null);
                break;
        }
    }

    void Begin(RecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }
}
