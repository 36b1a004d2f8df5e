using NVorbis;

namespace Lexmoor.Engine;

/// <summary>An Ogg Vorbis file among the resources. A missing or damaged one is logged and plays nothing.</summary>
public sealed class AudioClip
{
    readonly ResourceFolder resources;
    Task<Waveform?>? decoding;
    float? length;

    internal AudioClip(ResourceFolder resources, string path)
    {
        this.resources = resources;
        Path = path;
    }

    public string Path { get; }

    /// <summary>In seconds.</summary>
    public float Length => length ??= Read(reader => (float)reader.TotalTime.TotalSeconds);

    /// <summary>The clip's sound, or null if it has none. It is decoded once, on the thread pool, when first asked for.</summary>
    public Task<Waveform?> Decode() => decoding ??= Task.Run(() => Read(Waveform.Decode));

    public override string ToString() => Path;

    T? Read<T>(Func<VorbisReader, T> read)
    {
        try
        {
            byte[] bytes = resources.Read(Path) ?? throw new FileNotFoundException("It is missing.");
            using var reader = new VorbisReader(new MemoryStream(bytes));
            return read(reader);
        }
        catch (Exception e)
        {
            Log.Warning($"Cannot play {Path}: {e.Message}");
            return default;
        }
    }
}
