namespace Lexmoor.Content;

/// <summary>A finished sound: the name of its file and the samples of each channel.</summary>
sealed record Sound(string Name, float[][] Channels)
{
    /// <summary>Quieter than this, relative to the peak, a tail is not worth keeping.</summary>
    const float Inaudible = 0.002f;

    const double FadeOut = 0.02;
    const int SeamWidth = 16;

    // The encoder smears a sharp attack backwards; this keeps that off the first sample.
    const double LeadIn = 0.003;

    /// <summary>A mono sound that is played once.</summary>
    public static Sound Effect(string name, float peak, Room room, Track track)
    {
        var samples = ScaledTo(peak, [room.Play(track.Mix())])[0];
        var length = Array.FindLastIndex(samples, sample => Math.Abs(sample) > peak * Inaudible);
        for (var i = 0; i < length; i++)
            samples[i] *= (float)Voices.Rise((length - i) / (FadeOut * Track.SampleRate));
        return new Sound(name, [[.. new float[Track.SamplesIn(LeadIn)], .. samples[..length]]]);
    }

    /// <summary>A stereo sound without a seam: what rings on past its end is heard at its start.</summary>
    public static Sound Loop(string name, float peak, Room room, Track track, double seconds)
    {
        var (left, right) = (Channel(side: -1), Channel(side: 1));

        // A loop can begin anywhere. Where both waves linger near zero, neither starting it nor encoding it adds a click.
        var start = SeamWidth / 2 + Enumerable.Range(0, Track.SampleRate * 2)
            .MinBy(first => Enumerable.Range(first, SeamWidth).Sum(i => Math.Abs(left[i]) + Math.Abs(right[i])));
        return new Sound(name, ScaledTo(peak, [[.. left[start..], .. left[..start]], [.. right[start..], .. right[..start]]]));

        float[] Channel(int side)
        {
            var loop = new float[Track.SamplesIn(seconds)];
            foreach (var (index, sample) in room.Play(track.Mix(side), side).Index())
                loop[index % loop.Length] += sample;
            return loop;
        }
    }

    static float[][] ScaledTo(float peak, float[][] channels)
    {
        var gain = peak / channels.Max(channel => channel.Max(Math.Abs));
        return Array.ConvertAll(channels, channel => Array.ConvertAll(channel, sample => sample * gain));
    }
}
