/*
 * Pipes a sound's samples as raw 16-bit audio into an oggenc process, which encodes them and
 * writes the file.
 */
using System.Diagnostics;

namespace Lexmoor.Content;

/// <summary>Writes Ogg Vorbis files with <c>oggenc</c>. The same sound always gives the same bytes.</summary>
static class OggEncoder
{
    const int Quality = 5;

    public static void Write(Sound sound, string path)
    {
        // Raw audio has no header, so the rate and channel count are passed here. The fixed serial
        // keeps the bytes repeatable.
        string[] arguments =
        [
            "--quiet", "--serial=1", $"--quality={Quality}", $"--output={path}",
            "--raw", $"--raw-rate={Track.SampleRate}", $"--raw-chan={sound.Channels.Length}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the pipe; without that end of input,
        // WaitForExit would not return.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // Channels are interleaved sample by sample, and must be as long as the first.
            for (var i = 0; i < sound.Channels[0].Length; i++)
            {
                foreach (var channel in sound.Channels)
                    input.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
