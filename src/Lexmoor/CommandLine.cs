using System.CommandLine;

namespace Lexmoor;

/// <summary>The options that a start from a terminal may give.</summary>
static class CommandLine
{
    public static int Run(string[] args)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            HelpName = "folder",
            Description = $"Where progress, settings and the log are kept. The default is {DataFolder.DefaultPath}.",
        };
        var debug = new Option<bool>("--debug") { Description = "Play in debug mode, and show the whole log on the terminal." };
        var command = new RootCommand("Swipe across a wheel of letters to fill a crossword.") { dataFolder, debug };
        command.SetAction(line => Launcher.Run(line.GetValue(dataFolder)?.FullName ?? DataFolder.DefaultPath, line.GetValue(debug)));
        return command.Parse(args).Invoke();
    }
}
