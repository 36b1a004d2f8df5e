using Lexmoor;

// Building the parser takes a good part of the time to the first frame, and a plain start has nothing to parse: it does not
// even load the parser's library.
return args is [] ? Launcher.Run(DataFolder.DefaultPath, debug: false) : CommandLine.Run(args);
