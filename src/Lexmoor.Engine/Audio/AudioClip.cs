using NVorbis;

namespace Lexmoor.Engine;

/// <summary>An Ogg Vorbis file among the resources. A missing or damaged one is logged and plays nothing.</summary>
public sealed class AudioClip
{
    /// <summary>In seconds. A longer clip is played from a <see cref="SoundStream"/> rather than held decoded.</summary>
    public const float LongestDecoded = 10;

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
    public float Length => length ??= Read((reader, _) => (float)reader.TotalTime.TotalSeconds);

    /// <summary>The clip's sound, or null if it has none. It is decoded once, on the thread pool, when first asked for.</summary>
    public Task<Waveform?> Decode() => decoding ??= Task.Run(() => Read((reader, _) => Waveform.Decode(reader)));

    /// <summary>Whether the clip is long enough to be played from a stream.</summary>
    public bool IsStreamed => Length > LongestDecoded;

    /// <summary>The clip, to be decoded as it plays, or null if it has no sound.</summary>
    public SoundStream? OpenStream() => Read((reader, file) => reader.Channels > 0 ? new SoundStream(file) : null);

    public override string ToString() => Path;

    T? Read<T>(Func<VorbisReader, byte[], T> read)
    {
        try
        {
            byte[] bytes = resources.Read(Path) ?? throw new FileNotFoundException("It is missing.");
            using var reader = new VorbisReader(new MemoryStream(bytes));
            return read(reader, bytes);
        }
        catch (Exception e)
        {
            Log.Warning($"Cannot play {Path}: {e.Message}");
            return default;
        }
    }
}
