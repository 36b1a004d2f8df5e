/*
 * Decodes each shipped effect and the music in full and checks the peak level and both ends of the
 * samples.
 */
using NVorbis;

namespace Lexmoor.Content.Tests;

public class ShippedSoundTests
{
    const float Silence = 0.005f;

    public static TheoryData<string> Names => [.. Effects.All().Select(sound => sound.Name), "music"];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_and_neither_clips_nor_clicks_at_its_ends(string name)
    {
        using var reader = new VorbisReader(Repository.PathOf($"resources/SFX/{name}.ogg"));
        // TotalSamples counts per channel and the channels are interleaved, so the first and last
        // reader.Channels values are one sample of each channel.
        var samples = new float[reader.TotalSamples * reader.Channels];

        Assert.Equal(samples.Length, reader.ReadSamples(samples, 0, samples.Length));
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
        Assert.All(samples[..reader.Channels], first => Assert.InRange(first, -Silence, Silence));
        Assert.All(samples[^reader.Channels..], last => Assert.InRange(last, -Silence, Silence));
    }
}
