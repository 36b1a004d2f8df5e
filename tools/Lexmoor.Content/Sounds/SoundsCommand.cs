/*
 * Defines the sounds command, whose action renders all the sounds, passes them one by one to
 * OggEncoder, and returns 0, or 1 after printing an error.
 */
using System.CommandLine;
using System.ComponentModel;
using Spectre.Console;

namespace Lexmoor.Content;

/// <summary>The command that synthesises the sound effects and the music.</summary>
static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Remakes resources/SFX. Needs oggenc.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        // A missing checkout also ends in the second handler, because DirectoryNotFoundException
        // is an IOException. Win32Exception is what Process.Start throws when it cannot start the
        // program.
        try
        {
            // An existing folder is kept, along with files that no sound replaces.
            var folder = Directory.CreateDirectory(Repository.PathOf("resources/SFX"));
            Sound[] sounds = [.. Effects.All(), Music.Compose()];
            foreach (var sound in sounds)
                OggEncoder.Write(sound, Path.Combine(folder.FullName, $"{sound.Name}.ogg"));
            AnsiConsole.WriteLine($"Wrote {sounds.Length} sounds to {folder.FullName}.");
            return 0;
        }
        catch (Win32Exception)
        {
            return Fail("Cannot start oggenc. It comes with vorbis-tools.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fail($"Cannot write the sounds: {error.Message}");
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
