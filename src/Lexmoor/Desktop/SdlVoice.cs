/*
 * Plays one clip through an SDL stream that asks for samples when it runs low. The constructor
 * sets off StartWhenReady, which waits for the output and the clip, and Start then binds the
 * stream. From there SDL's audio thread calls OnSamplesWanted, and Feed hands over samples from
 * the whole waveform or, through FeedDecoding, from a decoder. The gate guards the stream's life,
 * while the audio thread goes without it and learns of an early end from the volatile finished
 * flag.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lexmoor;

/// <summary>
/// A clip being played. It starts once the clip is decoded, or for a long one opened to be decoded as it plays, and SDL's audio
/// thread then pulls its samples.
/// </summary>
sealed class SdlVoice : IVoice
{
    // The pitches that SDL accepts.
    const float LowestPitch = 0.01f, HighestPitch = 100;

    // SDL's resampler reads a little further than it asks for, and clicks when nothing is there.
    const int SpareSamples = 256;

    readonly Lock gate = new();
    unsafe SDL_AudioStream* stream;
    /// <summary>
    /// Lets SDL's callback find this voice, and keeps the garbage collector off it from Start until
    /// Dispose.
    /// </summary>
    GCHandle self;
    Playback playback;
    Waveform? waveform;
    SoundStream? streamed;
    /// <summary>
    /// Buffer for FeedDecoding, kept between calls and replaced only when a request is larger than
    /// it.
    /// </summary>
    short[] decoded = [];
    /// <summary>
    /// Index of the next sample in the waveform, counted over all channels. A decoded stream keeps
    /// its own place.
    /// </summary>
    int position;
    /// <summary>
    /// Set once no more samples will be handed over, though SDL may still hold some that are yet to
    /// be heard.
    /// </summary>
    volatile bool finished;

    public SdlVoice(Task<SDL_AudioDeviceID> output, AudioClip clip, Playback playback)
    {
        this.playback = playback;
        _ = StartWhenReady(output, clip);
    }

    public unsafe bool IsFinished
    {
        get
        {
            lock (gate)
                return finished && (stream is null || SDL_GetAudioStreamAvailable(stream) <= 0);
        }
    }

    public void Adjust(Playback playback)
    {
        lock (gate)
        {
            this.playback = playback;
            Apply();
        }
    }

    public unsafe void Dispose()
    {
        lock (gate)
        {
            // Set even when there is no stream yet: StartWhenReady then finds it and starts
            // nothing. It also ends a Feed loop that is under way.
            finished = true;
            if (stream is null)
                return;

            // The stream goes first, since its callback uses both the handle and the decoder that
            // are released after it.
            SDL_DestroyAudioStream(stream);
            stream = null;
            self.Free();
            streamed?.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnSamplesWanted(nint voice, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        // SDL counts in bytes: 1024 wanted are 512 samples, and 768 with the spare ones.
        if (bytesWanted > 0)
            ((SdlVoice)GCHandle.FromIntPtr(voice).Target!).Feed(stream, bytesWanted / sizeof(short) + SpareSamples);
    }

    async Task StartWhenReady(Task<SDL_AudioDeviceID> output, AudioClip clip)
    {
        var device = await output;
        if (device != 0 && await Task.Run(() => clip.IsStreamed))
            streamed = await Task.Run(clip.OpenStream);
        else
            waveform = device == 0 ? null : await clip.Decode();
        // A missing or empty waveform gives 0 channels, which ends the voice below. Feed relies on
        // this, as it divides by the sample count.
        var (channels, rate) = streamed is { } sound ? (sound.Channels, sound.SampleRate)
            : waveform is { Samples.Length: > 0 } whole ? (whole.Channels, whole.SampleRate)
            : (0, 0);
        lock (gate)
        {
            // The voice may have been disposed of during the waits above, and then no stream may
            // be made.
            if (!finished && (channels <= 0 || !Start(device, channels, rate)))
                finished = true;
            if (finished)
                DropUnplayed();
        }
    }

    /// <summary>
    /// Closes a decoder that no stream came to use. Once there is a stream, even one that failed to
    /// bind, Dispose does it.
    /// </summary>
    unsafe void DropUnplayed()
    {
        if (stream is null)
            streamed?.Dispose();
    }

    unsafe bool Start(SDL_AudioDeviceID device, int channels, int rate)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = channels, freq = rate };
        stream = SDL_CreateAudioStream(&format, null);
        if (stream is null)
            return false;

        self = GCHandle.Alloc(this);
        Apply();
        // Binding comes last, because SDL may ask for samples at once and everything Feed needs
        // has to be in place.
        return SDL_SetAudioStreamGetCallback(stream, &OnSamplesWanted, GCHandle.ToIntPtr(self))
            && SDL_BindAudioStream(device, stream);
    }

    /// <summary>
    /// Called with the gate held. Before there is a stream it does nothing, and Start calls it
    /// again with the latest playback.
    /// </summary>
    unsafe void Apply()
    {
        if (stream is null)
            return;

        SDL_SetAudioStreamGain(stream, playback.Volume);
        SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(playback.Pitch, LowestPitch, HighestPitch));
    }

    // SDL holds the stream's lock here, and the main thread takes the gate before that lock: taking the gate would deadlock.
    unsafe void Feed(SDL_AudioStream* target, int samplesWanted)
    {
        if (streamed is not null)
        {
            FeedDecoding(target, samplesWanted, streamed);
            return;
        }

        short[] samples = waveform!.Samples;
        while (samplesWanted > 0 && !finished && !playback.Paused)
        {
            // Rounds up to whole frames, so that channels never get out of step: 5 samples in
            // stereo become 6.
            int wholeFrames = (samplesWanted + waveform.Channels - 1) / waveform.Channels * waveform.Channels;
            int count = Math.Min(wholeFrames, samples.Length - position);
            fixed (short* start = &samples[position])
                SDL_PutAudioStreamData(target, (nint)start, count * sizeof(short));
            samplesWanted -= count;
            // Wraps to 0 at the end. With 1000 samples, position 900 and 768 wanted, 100 are put,
            // and a looping clip goes on from the start with the other 668.
            position = (position + count) % samples.Length;
            if (position == 0 && !playback.Loop)
            {
                // Tells SDL that no more is coming, so that it also plays what its resampler was
                // holding back.
                SDL_FlushAudioStream(target);
                finished = true;
            }
        }
    }

    unsafe void FeedDecoding(SDL_AudioStream* target, int samplesWanted, SoundStream sound)
    {
        var atStart = false;
        try
        {
            while (samplesWanted > 0 && !finished && !playback.Paused)
            {
                int wholeFrames = (samplesWanted + sound.Channels - 1) / sound.Channels * sound.Channels;
                if (decoded.Length < wholeFrames)
                    decoded = new short[wholeFrames];
                int count = sound.Read(decoded.AsSpan(0, wholeFrames));
                if (count > 0)
                {
                    fixed (short* start = decoded)
                        SDL_PutAudioStreamData(target, (nint)start, count * sizeof(short));
                    (samplesWanted, atStart) = (samplesWanted - count, false);
                }
                else if (playback.Loop && !atStart)
                {
                    // A second empty read straight after rewinding means the clip has no samples
                    // at all, and atStart then ends it instead of looping for ever.
                    sound.Rewind();
                    atStart = true;
                }
                else
                {
                    SDL_FlushAudioStream(target);
                    finished = true;
                }
            }
        }
        catch (Exception failure)
        {
            // Nothing may be thrown back into SDL's thread.
            Log.Warning($"Cannot go on playing: {failure.Message}");
            SDL_FlushAudioStream(target);
            finished = true;
        }
    }
}
