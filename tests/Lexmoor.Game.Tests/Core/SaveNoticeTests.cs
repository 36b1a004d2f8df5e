/*
 * Checks what the player is told when progress cannot be written or read. The tests cause the
 * trouble on the in-memory disk, let game time pass and compare the text of the notice, which must
 * also go away by itself.
 */
using System.Text;

namespace Lexmoor.Game.Tests;

public sealed class SaveNoticeTests
{
    /// <summary>
    /// Null when no notice is shown; two at once make the lookup throw.
    /// </summary>
    static string? Notice(GameDriver game) => game.Shown<SaveNotice>().SingleOrDefault()?.Shown;

    [Fact]
    public void A_disk_that_refuses_the_progress_is_told_at_once_and_so_is_its_taking_it_again()
    {
        using var game = GameDriver.StartOnBoard(progress: 42);
        Assert.Null(Notice(game));
        // Found before the notice appears, since the search accepts only a button that can be
        // pressed and the notice blocks this one.
        var store = game.Named("Store").Single(game.CanPress);
        game.Disk.IsFull = true;
        game.Swipe(game.ExtraWords[0]);
        game.Wait(0.5f);
        Assert.Equal(Texts.SaveFailing.ToString(), Notice(game));
        Assert.True(game.CanSwipe);
        Assert.False(game.CanPress(store));

        // No further swipe follows, so the game has to retry the save unprompted.
        game.Disk.IsFull = false;
        game.Wait(1);
        Assert.Equal(Texts.SaveResumed.ToString(), Notice(game));
        game.Wait(5);
        Assert.Null(Notice(game));
        Assert.True(game.CanPress(store));
    }

    [Theory]
    [InlineData("""{"version":1,"languages":{"English":{"hintsDict":{"3":"01""", "lexmoor_savefile.dat.damaged-1")]
    [InlineData("""{"version":7,"languages":{}}""", "lexmoor_savefile.dat.newer-1")]
    public void A_saved_game_that_cannot_be_read_is_kept_aside_and_the_player_is_told_where(string stored, string keptAs)
    {
        using var game = GameDriver.Start(progress: 42, prepare: game =>
            game.Disk.Write(SaveLoad.FileName, Encoding.UTF8.GetBytes(stored)));
        game.Wait(1);

        // The two invisible characters isolate the file name as left-to-right text, which keeps it
        // in order inside a right-to-left sentence.
        var told = (keptAs.Contains("newer") ? Texts.SaveNewerKept : Texts.SaveKeptAside).With($"\u2066{keptAs}\u2069");
        Assert.Equal(told, Notice(game));
        Assert.Equal(stored, Encoding.UTF8.GetString(game.Disk.Read(keptAs)));
        Assert.True(game.CanPress("Play"));
        game.Wait(15);
        Assert.Null(Notice(game));
    }
}
