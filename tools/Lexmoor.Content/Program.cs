/*
 * Runs the puzzles or sounds command and returns its exit code.
 */
using System.CommandLine;
using Lexmoor.Content;

var root = new RootCommand("Makes the puzzles and sounds that ship in resources/.")
{
    PuzzlesCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
