/*
 * Reads the command line and turns it into trials, one for each language or one for each run of
 * monkey actions. Run shares them among worker processes and feeds every outcome to a Report,
 * whose result becomes the exit code. The workers are this same program, started with the hidden
 * work command.
 */
using System.CommandLine;
using Lexmoor.Soak;

// Recursive lets the option follow a subcommand too, as in "puzzles --jobs 4".
var jobs = new Option<int>("--jobs")
{
    Description = "How many games run at once.",
    DefaultValueFactory = _ => Environment.ProcessorCount,
    Recursive = true,
};
var languages = new Option<string[]>("--languages")
{
    Description = "The languages to play.",
    AllowMultipleArgumentsPerToken = true,
    DefaultValueFactory = _ => [.. Languages.All],
}.AcceptOnlyFromAmong([.. Languages.All]);
var actions = new Option<int>("--actions")
{
    Description = $"How many in all. Each {MonkeyTrial.MostActions} are a game of their own, with the next seed.",
    DefaultValueFactory = _ => MonkeyTrial.MostActions,
};
var seed = new Option<int>("--seed") { Description = "The seed of the first game.", DefaultValueFactory = _ => 1 };

var puzzles = new Command("puzzles", "Solves every level and daily puzzle by swipes, from an empty data folder.") { languages };
puzzles.SetAction(given => Run(given.GetRequiredValue(languages).Select(language => new PuzzleTrial(language)), given));

var monkey = new Command("monkey", "Uses the game at random, and checks that nothing breaks.") { actions, seed };
monkey.SetAction(given => Run(MonkeyTrial.Series(given.GetValue(seed), given.GetValue(actions)), given));

var work = new Command(Worker.Command) { Hidden = true };
work.SetAction(_ => Worker.Serve());

return new RootCommand("Plays the game without a window, for longer than a test may.") { jobs, puzzles, monkey, work }
    .Parse(args).Invoke();

int Run(IEnumerable<Trial> trials, ParseResult given)
{
    var report = new Report();
    // At least one worker is needed: with none, no trial would run and the report would still end
    // in success.
    Worker.Share(trials, Math.Max(1, given.GetValue(jobs)), report.Add);
    return report.Close();
}
