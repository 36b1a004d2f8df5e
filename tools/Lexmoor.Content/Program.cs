using System.CommandLine;

var root = new RootCommand("Makes the puzzles and sounds that ship in resources/.");
return root.Parse(args).Invoke();
