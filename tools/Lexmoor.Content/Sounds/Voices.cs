namespace Lexmoor.Content;

/// <summary>
/// The instruments. A note is a step of the C major pentatonic scale: 0 is middle C and 5 the C above it,
/// so whatever sounds together is in tune. Every voice starts and ends at silence.
/// </summary>
static class Voices
{
    const double MiddleC = 261.6256;
    const double HighestOvertone = 9000;

    /// <summary>A struck tone falls by 60 dB over its length.</summary>
    const double Decay = 6.9;

    static readonly int[] Semitones = [0, 2, 4, 7, 9];

    /// <summary>A soft mallet on a wooden bar.</summary>
    public static float[] Mallet(int note, double seconds = 0.6) =>
        Struck(note, seconds, attack: 0.003, [(1, 1, 1), (2, 0.08, 2), (4, 0.2, 4), (9.2, 0.03, 12)]);

    /// <summary>A small glass bell. Its second, slightly sharp fundamental makes it shimmer.</summary>
    public static float[] Bell(int note, double seconds = 1.2) =>
        Struck(note, seconds, attack: 0.003, [(1, 0.8, 1), (1.003, 0.2, 1), (2, 0.22, 1.8), (3, 0.07, 3), (5.4, 0.04, 7)]);

    /// <summary>A harp string.</summary>
    public static float[] Pluck(int note, double seconds = 1) =>
        Struck(note, seconds, attack: 0.006, [(1, 0.8, 1), (2, 0.34, 1.6), (3, 0.15, 2.5), (4, 0.06, 3.6), (5, 0.03, 5)]);

    /// <summary>A tap on a hollow block.</summary>
    public static float[] Knock(int note, double seconds = 0.09) =>
        Struck(note, seconds, attack: 0.0015, [(1, 1, 1), (2.3, 0.3, 2), (4.1, 0.1, 3)]);

    /// <summary>One coin touching another.</summary>
    public static float[] Clink(int note, double seconds = 0.35) =>
        Struck(note, seconds, attack: 0.0015, [(1, 1, 1), (2.76, 0.18, 2.5), (4.07, 0.06, 4)]);

    /// <summary>A drop of water: a round tone that slides quickly from one note to another.</summary>
    public static float[] Drop(int from, int to, double seconds = 0.16)
    {
        var (start, end, phase) = (Hertz(from), Hertz(to), 0.0);
        return Render(seconds, time =>
        {
            phase += Math.Tau * double.Lerp(end, start, Math.Exp(-10 * time / seconds)) / Track.SampleRate;
            return Math.Sin(phase) * Rise(time / 0.004) * Math.Exp(-Decay * time / seconds);
        });
    }

    /// <summary>A held tone that swells and fades, from three slightly detuned copies.</summary>
    public static float[] Pad(int note, double seconds)
    {
        var speed = Math.Tau * Hertz(note);
        return Render(seconds, time =>
        {
            var phase = speed * time;
            var tone = Math.Sin(phase) + 0.25 * (Math.Sin(phase * 1.002 + 1) + Math.Sin(phase * 0.9985 + 2));
            return (tone + 0.14 * Math.Sin(phase * 2.001)) * Rise(3 * time / seconds) * Rise(3 * (1 - time / seconds));
        });
    }

    /// <summary>Moving air: a band of noise that sweeps from one note to another and is loudest at the given fraction.</summary>
    public static float[] Air(int from, int to, double seconds, double loudestAt = 0.4)
    {
        const double Damping = 0.6;
        var random = new Random(from * 100 + to);
        var (start, end, low, band, smoothed) = (Hertz(from), Hertz(to), 0.0, 0.0, 0.0);
        return Render(seconds, time =>
        {
            var progress = time / seconds;
            var tuning = 2 * Math.Sin(Math.PI * start * Math.Pow(end / start, progress) / Track.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - Damping * band);
            smoothed += tuning * (band - smoothed);
            var swell = Rise(progress / loudestAt) * Math.Pow(Rise((1 - progress) / (1 - loudestAt)), 2);
            return smoothed / Math.Sqrt(tuning) * swell;
        });
    }

    /// <summary>Goes smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static double Rise(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    static double Hertz(int note)
    {
        var octave = (int)Math.Floor((double)note / Semitones.Length);
        return MiddleC * Math.Pow(2, octave + Semitones[note - octave * Semitones.Length] / 12.0);
    }

    static float[] Struck(int note, double seconds, double attack, (double Ratio, double Level, double Damping)[] overtones)
    {
        var hertz = Hertz(note);
        var audible = Array.FindAll(overtones, overtone => hertz * overtone.Ratio < HighestOvertone);
        return Render(seconds, time => Rise(time / attack) * audible.Sum(overtone =>
            overtone.Level * Math.Sin(Math.Tau * hertz * overtone.Ratio * time)
            * Math.Exp(-Decay * overtone.Damping * time / seconds)));
    }

    static float[] Render(double seconds, Func<double, double> sampleAt)
    {
        const double Release = 0.01;
        var samples = new float[Track.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Track.SampleRate;
            samples[i] = (float)(sampleAt(time) * Rise((seconds - time) / Release));
        }
        return samples;
    }
}
