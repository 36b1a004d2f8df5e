using NVorbis;

namespace Lexmoor.Engine;

/// <summary>Decoded sound: 16-bit samples, with the channels interleaved.</summary>
public sealed record Waveform(short[] Samples, int Channels, int SampleRate)
{
    const int FramesPerRead = 2048;

    internal static Waveform Decode(VorbisReader reader)
    {
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[FramesPerRead * reader.Channels];
        int filled = 0;
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled)) is > 0 and int count)
        {
            foreach (float sample in chunk.AsSpan(0, count))
                samples[filled++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }

        return new Waveform(samples, reader.Channels, reader.SampleRate);
    }
}
