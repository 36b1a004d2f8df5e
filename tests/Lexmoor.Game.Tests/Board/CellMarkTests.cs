/*
 * Checks the marks that a board cell can carry: a bird for the mission, a star and a coin. The
 * tests place a mark, set it off through the board's own methods rather than by playing a word,
 * and let game time pass so that the flight or payment can finish. HintedCells, from ToolPlay,
 * gives the revealed cells as indices into tileslist.
 */
using static Lexmoor.Game.Tests.ToolPlay;

namespace Lexmoor.Game.Tests;

public class CellMarkTests
{
    const string Mission = """
        { "id": 1, "missions": [{ "mission_count": 10 }, { "mission_count": 20 }, { "mission_count": 30 }] }
        """;

    /// <summary>
    /// The last mission target is 30. From 0 points the catch makes 1 and a new bird comes; from 30
    /// it still counts, making 31, but no bird follows.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 0)]
    public void A_caught_bird_earns_a_point_and_another_comes_until_the_mission_is_done(int points, int birdsAfter)
    {
        using var game = OnBoard(progress: 120);
        var (board, mission) = (Board.instance, MissionManager.instance);
        game.Swipe(game.GridWords[0]);
        mission.GetMission(Mission);
        (mission.missionIsReady, mission.missionPoint) = (true, points);
        board.PrepareButterfly();
        board.Features();
        var perch = Assert.Single(board.tileslist, cell => cell.hasBird).letterIndex;
        // The first word is solved and its cells lead the list, so the bird sits on the first cell
        // still hidden.
        Assert.Equal(game.GridWords[0].Length, perch);

        board.Run(board.ButterFlyFliyng(perch));
        game.Wait(2);

        Assert.Equal((points + 1, 1), (mission.missionPoint, Prefs.GetFloat("ButterFlyCount")));
        Assert.Equal(birdsAfter, game.Shown<Bird>().Count());
        Assert.Equal(birdsAfter, board.tileslist.Count(cell => cell is { hasBird: true, isLetterGuessed: false }));
    }

    [Fact]
    public void A_star_reveals_the_last_hidden_cell_with_its_letter()
    {
        using var game = OnBoard(progress: 120, coins: 100);
        var cells = Board.instance.tileslist;
        Board.instance.SetRandomStarOnLetter();
        Assert.Equal(cells[..game.GridWords[1].Length], cells.Where(cell => cell.hasLetterStar));
        // The letter of cell 0 may occur several times; the star reveals its last occurrence.
        var twin = cells.FindLastIndex(cell => cell.letterText.Text == cells[0].letterText.Text);

        Board.instance.FeaturesMove(0, withHint: false, randomHint: false);
        game.Wait(2);

        Assert.Equal([twin], HintedCells);
        // Having 100 coins is a condition for stars, as the next test shows with 99, but nothing
        // is deducted.
        Assert.Equal(100, User.coins);
        game.Reopen();
        Assert.Equal([twin], HintedCells);
    }

    [Fact]
    public void Stars_need_the_price_of_a_hint()
    {
        using var game = OnBoard(progress: 120, coins: 99);

        Board.instance.SetRandomStarOnLetter();
        game.Wait(1);

        Assert.True(StoreWindow.instance.IsOpen);
        Assert.DoesNotContain(Board.instance.tileslist, cell => cell.hasLetterStar);
    }

    [Fact]
    public void A_coin_on_a_cell_is_paid_once()
    {
        using var game = OnBoard(progress: 120, coins: 0);
        Board.instance.tileslist[2].hasLetterCoin = true;

        Board.instance.FeaturesMove(2, withHint: false, randomHint: false);
        // The second call comes before any game time has passed, so the coin must be used up at
        // once and not when its animation ends.
        Board.instance.FeaturesMove(2, withHint: false, randomHint: false);
        game.Wait(2);

        Assert.Equal(1, User.coins);
    }
}
