/*
 * Checks that progress and awards survive a full disk or a sudden quit. The disk tests take a
 * snapshot with StateOf, interrupt the game, restart it and compare after returning to the board
 * through Play.
 */
namespace Lexmoor.Game.Tests;

public sealed class InterruptionTests
{
    /// <summary>
    /// Reads live state from both the driver and the static game objects, so it needs an open
    /// board. Missing hints count as 0.
    /// </summary>
    static (int Cells, int Hints, int ExtraWords, int Coins) StateOf(GameDriver game) => (
        game.FoundCells,
        Board.instance.SavedHints.Values?.Sum() ?? 0,
        Board.instance.extraWords.Count(word => word.IsGuessed),
        User.coins);

    /// <summary>
    /// Pass a different index on each call, so that the moves find new words and the state really
    /// changes.
    /// </summary>
    static void PlayOn(GameDriver game, int word)
    {
        game.Swipe(game.GridWords[word]);
        game.Swipe(game.ExtraWords[word]);
        game.Tap("Hint");
        game.Wait(1);
    }

    [Fact]
    public void A_full_disk_loses_nothing_that_was_saved()
    {
        using var game = GameDriver.StartOnBoard(progress: 420);
        PlayOn(game, word: 0);
        var saved = StateOf(game);

        game.Disk.IsFull = true;
        PlayOn(game, word: 1);
        // Proves that the second round counted in memory; otherwise the comparison after the
        // restart would pass for nothing.
        Assert.NotEqual(saved, StateOf(game));
        game.Restart();
        game.Tap("Play");

        Assert.Equal(saved, StateOf(game));
        Assert.DoesNotContain(game.Disk.Names, name => name.Contains("damaged"));
    }

    [Fact]
    public void What_was_played_on_a_full_disk_is_saved_as_soon_as_there_is_room()
    {
        using var game = GameDriver.StartOnBoard(progress: 420);
        game.Disk.IsFull = true;
        PlayOn(game, word: 0);
        var played = StateOf(game);

        game.Disk.IsFull = false;
        game.Frame();
        // The disk is filled again before the restart, so the one frame with room must have done
        // the saving.
        game.Disk.IsFull = true;
        game.Restart();
        game.Tap("Play");

        Assert.Equal(played, StateOf(game));
    }

    /// <summary>
    /// 0 seconds quits straight after the win, 15 well after it. The second restart would expose an
    /// award that is paid again at each start.
    /// </summary>
    [Theory]
    [InlineData("Play", 0, 25)]
    [InlineData("Play", 15, 25)]
    [InlineData("Daily", 0, 50)]
    [InlineData("Daily", 15, 50)]
    public void An_award_is_paid_once_whenever_the_player_quits_after_winning_it(string button, float seconds, int award)
    {
        using var game = GameDriver.Start(progress: 24, coins: 500);
        game.Tap(button);
        game.SolvePuzzle();
        game.Wait(seconds);

        game.Restart();
        game.Restart();

        Assert.Equal(500 + award, User.coins);
    }
}
