/*
 * Opens the same log 50 times, as 50 short runs would, and checks its size and its last line.
 */
namespace Lexmoor.Engine.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_stays_within_its_limit_across_runs_and_keeps_the_newest_lines()
    {
        const int Limit = 500;
        using var folder = new TemporaryFolder();

        for (int run = 0; run < 50; run++)
        {
            using var log = new LogFile(folder["log"], Limit);
            log.Write(LogLevel.Info, $"run {run}", null);
        }

        // Adds up all files in the folder, so that older lines moved to another file count too.
        Assert.InRange(Directory.GetFiles(folder.Root).Sum(file => new FileInfo(file).Length), Limit, 2 * Limit);
        Assert.EndsWith("run 49\n", File.ReadAllText(folder["log"]));
    }
}
