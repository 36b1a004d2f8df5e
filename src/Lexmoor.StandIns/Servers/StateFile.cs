using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lexmoor.StandIns;

/// <summary>A stand-in's state in the data folder, read when it is first needed.</summary>
sealed class StateFile<T>(FileStore files, string fileName, JsonTypeInfo<T> format) where T : class, new()
{
    readonly string path = $"{StandInHub.Folder}/{fileName}";

    public T Value => field ??= files.Load(path, bytes => JsonSerializer.Deserialize(bytes, format)) ?? new T();

    public void Save() => files.Save(path, JsonSerializer.SerializeToUtf8Bytes(Value, format));
}

/// <summary>The formats of the stand-ins' state files.</summary>
[JsonSerializable(typeof(List<Account>), TypeInfoPropertyName = "Accounts")]
[JsonSerializable(typeof(Standings))]
[JsonSerializable(typeof(SocialProfile))]
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
sealed partial class StateJson : JsonSerializerContext;
