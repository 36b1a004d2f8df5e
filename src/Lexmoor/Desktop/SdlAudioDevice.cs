using SDL;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>The default sound output. Each voice is a stream of its own, and SDL mixes them.</summary>
sealed class SdlAudioDevice : IAudioDevice, IDisposable
{
    readonly TaskCompletionSource<SDL_AudioDeviceID> opened = new();

    /// <summary>0 until <see cref="Open"/> has found an output.</summary>
    SDL_AudioDeviceID output;

    /// <summary>Finds the output, which can take a while. Voices that were started earlier wait for it.</summary>
    public unsafe void Open()
    {
        Alsa.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            output = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (output == 0)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        opened.SetResult(output);
    }

    public IVoice Play(AudioClip clip, Playback playback) => new SdlVoice(opened.Task, clip, playback);

    /// <summary>Holds every voice where it is, or lets them all go on.</summary>
    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioDevice(output) : SDL_ResumeAudioDevice(output);

    public void Dispose() => SDL_CloseAudioDevice(output);
}
