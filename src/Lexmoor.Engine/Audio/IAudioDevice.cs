namespace Lexmoor.Engine;

/// <summary>Plays any number of clips at once.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip and returns at once, even if it has yet to be decoded.</summary>
    IVoice Play(AudioClip clip, Playback playback);
}

/// <summary>One playing of a clip. Disposing of it stops it.</summary>
public interface IVoice : IDisposable
{
    bool IsFinished { get; }

    void Adjust(Playback playback);
}

/// <summary>How a voice plays. A volume and a pitch of 1 leave the clip as it was recorded.</summary>
public readonly record struct Playback(float Volume, float Pitch, bool Loop, bool Paused);
