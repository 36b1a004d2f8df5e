/*
 * Defines the puzzles command and runs it for one language or for all of them in parallel. Remake
 * loads the words, makes both catalogues and writes them, and turns the failures it expects into a
 * message. Run gathers the messages, prints them to the error stream and returns 1 if there are
 * any.
 */
using System.CommandLine;
using Spectre.Console;

namespace Lexmoor.Content;

/// <summary>The command that remakes the puzzle catalogues from the word lists.</summary>
static class PuzzlesCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--language") { Description = "Remake only this language's two catalogues." };
        only.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code)]);
        var command = new Command("puzzles", "Remakes resources/Puzzles from the word lists.") { only };
        command.SetAction(arguments =>
            Run([.. Language.All.Where(language => arguments.GetValue(only) is not { } code || code == language.Code)]));
        return command;
    }

    static int Run(Language[] languages)
    {
        // ToArray adds every progress bar before the work starts. A null from Remake means
        // success, and OfType drops it.
        var failures = AnsiConsole.Progress().Start(progress => languages
            .Select(language => (language, bar: progress.AddTask(language.Code)))
            .ToArray()
            .AsParallel()
            .Select(job => Remake(job.language, job.bar))
            .OfType<string>()
            .ToList());
        failures.ForEach(Console.Error.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Writes a language's two catalogues and returns null, or returns why it could not.</summary>
    static string? Remake(Language language, ProgressTask bar)
    {
        // One step for each call of onPuzzle, so the bar is full when the last daily puzzle is
        // made.
        bar.MaxValue = LevelPuzzles.Count + DailyPuzzles.Count;
        try
        {
            var lexicon = Lexicon.Load(language, Repository.PathOf("tools/Lexmoor.Content/Words"));
            var levels = LevelPuzzles.Make(lexicon, () => bar.Increment(1));
            // The levels have to exist first, because the daily puzzles rank down the wheels
            // already played there.
            var days = DailyPuzzles.Make(lexicon, levels, () => bar.Increment(1));
            var folder = Directory.CreateDirectory(Repository.PathOf("resources/Puzzles")).FullName;
            // Both catalogues are complete before either is written, so a language that runs short
            // of words leaves its old files as they were.
            File.WriteAllText(Path.Combine(folder, $"puzzles_{language.Code}.json"), CatalogueJson.Levels(levels));
            File.WriteAllText(Path.Combine(folder, $"Dailypuzzles_{language.Code}.json"), CatalogueJson.Days(days));
            return null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
