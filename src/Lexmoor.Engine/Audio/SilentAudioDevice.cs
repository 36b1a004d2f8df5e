namespace Lexmoor.Engine;

/// <summary>The device of a machine without sound. It decodes nothing, and a clip that does not loop ends at once.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <summary>Tells what would have been played. A muted source plays at volume 0.</summary>
    public event Action<AudioClip, Playback>? Played;

    public IVoice Play(AudioClip clip, Playback playback)
    {
        Played?.Invoke(clip, playback);
        return new SilentVoice { IsFinished = !playback.Loop };
    }

    sealed class SilentVoice : IVoice
    {
        public bool IsFinished { get; set; }

        public void Adjust(Playback playback) => IsFinished |= !playback.Loop;

        public void Dispose() => IsFinished = true;
    }
}
