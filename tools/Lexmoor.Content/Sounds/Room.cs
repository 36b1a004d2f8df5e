namespace Lexmoor.Content;

/// <summary>Reverberation from delay lines that feed one another.</summary>
/// <param name="Seconds">How long the echoes take to fall by 60 dB.</param>
/// <param name="Wetness">How loud they are beside the direct sound.</param>
sealed record Room(double Seconds, float Wetness)
{
    public static readonly Room Close = new(0.15, 0.08f);
    public static readonly Room Small = new(0.7, 0.2f);
    public static readonly Room Hall = new(3, 0.35f);

    /// <summary>How much of the treble survives each reflection.</summary>
    const float Brightness = 0.6f;

    // In samples. They are prime, so that the echoes do not pile up on one pitch.
    static readonly int[] Delays = [509, 683, 877, 1049, 1277, 1493, 1759, 2039];

    /// <summary>The sound and its echoes. Each side (-1, 0 or 1) hears a different blend of them.</summary>
    public float[] Play(float[] dry, int side = 0)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, delay / (Seconds * Track.SampleRate)));
        var echoes = new float[lines.Length];
        var heard = new float[dry.Length + Track.SamplesIn(Seconds)];
        dry.CopyTo(heard, 0);

        for (var i = 0; i < heard.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
                echoes[n] += Brightness * (lines[n][i % Delays[n]] * losses[n] - echoes[n]);

            // Taking twice the mean from each line scatters the echoes without adding energy.
            var (direct, scattered) = (heard[i], 2 * echoes.Average());
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][i % Delays[n]] = direct + echoes[n] - scattered;
                var sign = (n >> (side + 1)) % 2 == 0 ? 1 : -1;
                heard[i] += sign * echoes[n] * Wetness / MathF.Sqrt(lines.Length);
            }
        }
        return heard;
    }
}
