/*
 * Tests the audio system with the test class itself as the audio device. Whatever a source plays
 * arrives at the explicit Play method below, which makes no sound but adds a Voice to a list in
 * the order of playing. The tests on sources read that list to see what the device was told, while
 * the tests on clips decode files from a temporary resource folder.
 */
namespace Lexmoor.Engine.Tests;

public sealed class AudioTests : IAudioDevice, IDisposable
{
    readonly TemporaryFolder resources = new();
    readonly List<Voice> voices = [];
    readonly AudioSystem audio;

    public AudioTests() => audio = new AudioSystem(this, new ResourceFolder(resources.Root));

    [Fact]
    public void A_new_clip_cuts_the_one_before_it_but_not_the_one_shots()
    {
        var source = audio.CreateSource();
        source.Clip = audio.Clip("first.ogg");
        source.Play();
        source.PlayOneShot(audio.Clip("over.ogg"));
        source.Clip = audio.Clip("second.ogg");
        source.Play();
        // The voices stand in the order they were played: first, over, second. Only the first is
        // cut, as the new clip replaces it.
        Assert.Equal([true, false, false], voices.Select(voice => voice.IsFinished));

        source.Stop();
        Assert.All(voices, voice => Assert.True(voice.IsFinished));
    }

    [Fact]
    public void Changes_reach_what_is_already_playing()
    {
        var source = audio.CreateSource();
        (source.Clip, source.Loop) = (audio.Clip("music.ogg"), true);
        source.Play();
        source.PlayOneShot(audio.Clip("over.ogg"), 0.5f);

        (source.Volume, source.Pitch) = (0.5f, 2);
        // A one-shot's own volume is multiplied by that of its source, 0.5 * 0.5 = 0.25. The pitch
        // applies to both, but the loop only to the source's clip.
        Assert.Equal([new Playback(0.5f, 2, true, false), new Playback(0.25f, 2, false, false)], voices.Select(v => v.Playback));

        source.Mute = true;
        source.Pause();
        Assert.All(voices, voice => Assert.True(voice.Playback is { Volume: 0, Paused: true }));
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task A_clip_is_decoded_once_and_whole()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "sfxCoin.ogg"), resources["coin.ogg"]);

        var sound = await audio.Clip("coin.ogg").Decode();

        Assert.NotNull(sound);
        Assert.Same(sound, await audio.Clip("coin.ogg").Decode());
        // Samples counts the values of all channels together, so 88200 samples in 2 channels at
        // 44100 a second last 1 second.
        Assert.Equal(audio.Clip("coin.ogg").Length, (float)sound.Samples.Length / sound.Channels / sound.SampleRate, 0.001);
        // The right length alone would not show a decoder that stopped early and left the rest
        // silent, so the second half must hold some sound.
        Assert.Contains(sound.Samples[(sound.Samples.Length / 2)..], sample => sample != 0);
    }

    [Fact]
    public async Task A_clip_played_from_a_stream_sounds_as_it_does_decoded_whole_and_starts_over_when_rewound()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "sfxCoin.ogg"), resources["coin.ogg"]);
        var clip = audio.Clip("coin.ogg");
        var whole = (await clip.Decode())!;

        using var stream = clip.OpenStream()!;
        List<short> played = [];
        // An odd size, which whole stereo frames cannot fill. A read must then return fewer
        // samples rather than split a frame, which the check in the loop relies on.
        var buffer = new short[1001];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            Assert.Equal(0, count % stream.Channels);
            played.AddRange(buffer[..count]);
        }
        stream.Rewind();
        var again = stream.Read(buffer);

        Assert.False(clip.IsStreamed);
        Assert.Equal((whole.Channels, whole.SampleRate), (stream.Channels, stream.SampleRate));
        Assert.Equal(whole.Samples, played);
        Assert.Equal(whole.Samples[..again], buffer[..again]);
    }

    [Theory]
    [InlineData("missing.ogg")]
    [InlineData("damaged.ogg")]
    public async Task A_clip_that_cannot_be_decoded_is_silent(string path)
    {
        // Written in both cases, so that "missing.ogg" is the one without a file.
        File.WriteAllText(resources["damaged.ogg"], "OggS and nothing more");

        Assert.Null(await audio.Clip(path).Decode());
        Assert.Equal(0, audio.Clip(path).Length);
        Assert.Null(audio.Clip(path).OpenStream());
    }

    IVoice IAudioDevice.Play(AudioClip clip, Playback playback)
    {
        voices.Add(new Voice { Playback = playback });
        return voices[^1];
    }

    public void Dispose() => resources.Dispose();

    sealed class Voice : IVoice
    {
        public Playback Playback { get; set; }

        /// <summary>
        /// Becomes true only through Dispose, so a finished voice is one that the audio system has
        /// let go of.
        /// </summary>
        public bool IsFinished { get; set; }

        public void Adjust(Playback playback) => Playback = playback;

        public void Dispose() => IsFinished = true;
    }
}
