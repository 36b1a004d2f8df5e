using System.Collections;

namespace Lexmoor.Content;

/// <summary>Voices laid out in time. A collection initialiser reads as its score: <c>{ seconds, voice, gain }</c>.</summary>
sealed class Track : IEnumerable<Track.Cue>
{
    public const int SampleRate = 32000;

    readonly List<Cue> cues = [];

    /// <param name="Pan">From -1 on the left to 1 on the right.</param>
    public sealed record Cue(int Start, float[] Voice, double Gain, double Pan);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(double at, float[] voice, double gain = 1, double pan = 0) => cues.Add(new(SamplesIn(at), voice, gain, pan));

    public void Add(double at, Track part, double gain = 1) =>
        cues.AddRange(part.Select(cue => cue with { Start = cue.Start + SamplesIn(at), Gain = cue.Gain * gain }));

    /// <summary>Adds the voices up, as heard on one side: -1 is the left, 1 the right, and 0 ignores panning.</summary>
    public float[] Mix(int side = 0)
    {
        var mix = new float[cues.Max(cue => cue.Start + cue.Voice.Length)];
        foreach (var cue in cues)
        {
            var gain = (float)(cue.Gain * Math.Sqrt(1 + side * cue.Pan));
            for (var i = 0; i < cue.Voice.Length; i++)
                mix[cue.Start + i] += cue.Voice[i] * gain;
        }
        return mix;
    }

    public IEnumerator<Cue> GetEnumerator() => cues.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
