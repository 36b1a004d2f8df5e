/*
 * Plays long stretches of the game, scripted as a newcomer and at random from a seed, so that a
 * failure anywhere along the way fails the test.
 */
namespace Lexmoor.Game.Tests;

/// <summary>A taste of what tools/Lexmoor.Soak does at length.</summary>
public class SoakTests
{
    [Theory]
    [InlineData(Languages.English, 45)]
    [InlineData(Languages.Arabic, 6)]
    public void A_newcomer_gets_past_every_introduction_and_on_to_the_daily_puzzles(string language, int puzzles)
    {
        using var playthrough = new Playthrough(language);
        playthrough.SolveLevelPuzzles(puzzles);
        playthrough.SolveDailyPuzzles(2);
    }

    [Fact]
    public void A_monkey_breaks_nothing_and_does_the_same_again_with_the_same_seed()
    {
        // The first run is disposed of before the second starts, and equal press counts show that
        // the seed alone decides the run.
        Assert.Equal(PressesWith(seed: 1), PressesWith(seed: 1));

        static Dictionary<string, int> PressesWith(int seed)
        {
            using var monkey = new Monkey(seed);
            monkey.Run(actions: 500);
            return monkey.Coverage.Presses;
        }
    }
}
