using NVorbis;

namespace Lexmoor.Engine;

/// <summary>
/// A clip decoded as it plays, a little at a time: a long one, such as the music, would weigh megabytes held decoded whole.
/// </summary>
public sealed class SoundStream : IDisposable
{
    readonly byte[] file;
    VorbisReader reader;
    float[] chunk = [];

    internal SoundStream(byte[] file)
    {
        this.file = file;
        reader = new VorbisReader(new MemoryStream(file));
    }

    public int Channels => reader.Channels;

    public int SampleRate => reader.SampleRate;

    /// <summary>Fills the start of <paramref name="samples"/> with the next whole frames, as 16-bit samples with the channels interleaved.</summary>
    /// <returns>How many samples that was: none at the end of the clip.</returns>
    public int Read(Span<short> samples)
    {
        var wanted = samples.Length - samples.Length % Channels;
        if (chunk.Length < wanted)
            chunk = new float[wanted];
        var count = reader.ReadSamples(chunk, 0, wanted);
        Waveform.Convert(chunk.AsSpan(0, count), samples);
        return count;
    }

    /// <summary>Goes back to the start of the clip. Seeking there would not give back the very samples of the first time.</summary>
    public void Rewind()
    {
        reader.Dispose();
        reader = new VorbisReader(new MemoryStream(file));
    }

    public void Dispose() => reader.Dispose();
}
