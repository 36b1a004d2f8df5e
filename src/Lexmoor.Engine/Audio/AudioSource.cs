namespace Lexmoor.Engine;

/// <summary>Plays one clip at a time, and one-shots over it. Its volume, pitch and mute also reach what is playing.</summary>
public sealed class AudioSource
{
    readonly IAudioDevice device;
    readonly List<(IVoice Voice, float Volume)> oneShots = [];
    IVoice? voice;
    bool paused;

    internal AudioSource(IAudioDevice device) => this.device = device;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set => Change(ref field, value); } = 1;

    public float Pitch { get; set => Change(ref field, value); } = 1;

    public bool Loop { get; set => Change(ref field, value); }

    public bool Mute { get; set => Change(ref field, value); }

    /// <summary>Whether the clip is running, muted or not. One-shots do not count.</summary>
    public bool IsPlaying => voice is { IsFinished: false } && !paused;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off the clip before it.</summary>
    public void Play()
    {
        voice?.Dispose();
        voice = null;
        Resume();
        if (Clip is not null)
            voice = device.Play(Clip, PlaybackAt(1, Loop));
    }

    /// <summary>Plays a clip over whatever else is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        ReleaseOneShots(finishedOnly: true);
        oneShots.Add((device.Play(clip, PlaybackAt(volume, loop: false)), volume));
    }

    public void Pause() => Change(ref paused, true);

    public void Resume() => Change(ref paused, false);

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        paused = false;
        ReleaseOneShots(finishedOnly: false);
    }

    Playback PlaybackAt(float share, bool loop) => new(Mute ? 0 : Math.Clamp(Volume * share, 0, 1), Pitch, loop, paused);

    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        voice?.Adjust(PlaybackAt(1, Loop));
        foreach ((var oneShot, float volume) in oneShots)
            oneShot.Adjust(PlaybackAt(volume, loop: false));
    }

    void ReleaseOneShots(bool finishedOnly)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (finishedOnly && !oneShots[i].Voice.IsFinished)
                continue;

            oneShots[i].Voice.Dispose();
            oneShots.RemoveAt(i);
        }
    }
}
