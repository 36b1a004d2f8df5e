/*
 * Turns Vorbis audio into 16-bit samples, whole through Decode or a chunk at a time when
 * SoundStream calls Convert.
 */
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
        // Asks for no more than the room left, so Convert cannot overrun the array; if the reader
        // ends early, the remaining samples stay zero, which is silence.
        while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled)) is > 0 and int count)
        {
            Convert(chunk.AsSpan(0, count), samples.AsSpan(filled));
            filled += count;
        }

        return new Waveform(samples, reader.Channels, reader.SampleRate);
    }

    internal static void Convert(ReadOnlySpan<float> decoded, Span<short> samples)
    {
        // Clamped before scaling, since a decoded peak beyond 1 would not fit a short: 1.2 becomes
        // 32767.
        for (var i = 0; i < decoded.Length; i++)
            samples[i] = (short)(Math.Clamp(decoded[i], -1, 1) * short.MaxValue);
    }
}
