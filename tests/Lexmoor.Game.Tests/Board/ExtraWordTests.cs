/*
 * Checks the extra words, which are valid but not in the grid: the counter that pays coins, the
 * stars, the hints in the list window and the saved state. The tests play real swipes and button
 * presses on puzzles chosen for their number of extra words. Restart or Reopen then shows whether
 * the result was stored and not merely held in memory.
 */
using static Lexmoor.Game.Tests.ToolPlay;

namespace Lexmoor.Game.Tests;

public class ExtraWordTests
{
    const int WithTenExtraWords = 43;
    const int WithFourExtraWords = 24;

    /// <summary>
    /// One more word is found before the claim. In the second case 6 + 1 = 7 words meet a need of
    /// 5, so 10 coins are paid, 2 words carry over and the counter reads 2/10. Level 6 is the last
    /// step and repeats; a stored level of 99 counts as 6, and -3 as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5, 10, 0, 10, 1)]
    [InlineData(0, 6, 5, 10, 2, 10, 1)]
    [InlineData(2, 9, 10, 20, 0, 15, 3)]
    [InlineData(6, 19, 20, 40, 0, 20, 6)]
    [InlineData(99, 4, 5, 40, 0, 20, 6)]
    [InlineData(-3, 4, 5, 10, 0, 10, 1)]
    public void A_full_counter_pays_once_and_moves_on_to_the_next_step(
        int level, int found, int needed, int reward, int foundAfter, int neededAfter, int levelAfter)
    {
        using var game = OnBoard(WithFourExtraWords, coins: 0,
            ("extraWordsUserLevel", level), ("currentExtraWords", found), ("nextExtraWords", needed));
        game.Swipe(game.ExtraWords[0]);
        Assert.True(Board.instance.extraWordsButton.IsRewardReady);

        game.Tap("ExtraWords");
        // A second press right after the first must not pay again, which the coin total checks
        // below.
        game.Use("ExtraWords");

        Assert.False(Board.instance.extraWordsButton.IsRewardReady);
        Assert.True(game.ShowsText($"{foundAfter}/{neededAfter}"));
        game.Restart();
        Assert.Equal(
            (reward, foundAfter, neededAfter, levelAfter),
            (User.coins, User.currentExtraWords, User.nextExtraWords, User.extraWordsUserLevel));
    }

    [Fact]
    public void A_waiting_reward_can_be_claimed_on_a_puzzle_without_extra_words()
    {
        // The only word lies in the grid, so the puzzle has no extra words and the button would
        // have no reason to show but for the reward.
        const string Puzzle = """
            {"the_word":"CAT","the_shuffled_word":"TCA","size":{"col":3,"row":1},
             "words":[{"w":"CAT","extra":false,"type":"across","col":0,"row":0}]}
            """;
        var catalogue = $$"""
            {"levels":[{"level":1,"levelHint":25,"levelName":"MEADOW","description":"",
              "puzzles":[{{string.Join(',', Enumerable.Repeat(Puzzle, 10))}}]}]}
            """;
        // Five found of five needed means that a reward is already waiting when the puzzle opens.
        using var game = GameDriver.Start(progress: 3, coins: 0, prefs: prefs =>
        {
            prefs.SetInt("currentExtraWords", 5);
            prefs.SetInt("nextExtraWords", 5);
        }, prepare: game => new FileStore(game.Disk).WriteText("puzzles_English.json", catalogue));
        game.Tap("Play");
        game.WaitForWheel();
        Assert.Empty(game.ExtraWords);

        game.Use("ExtraWords");

        Assert.Equal((10, 0), (User.coins, User.currentExtraWords));
        // Once the reward is claimed, the button disappears.
        Assert.False(game.Shows("ExtraWords"));
    }

    /// <summary>
    /// Each entry of the expected list is the star count after one more word, so it rises at
    /// positions 4, 7 and 10.
    /// </summary>
    [Fact]
    public void Stars_come_with_the_fourth_seventh_and_tenth_of_ten_words_and_are_kept()
    {
        using var game = OnBoard(WithTenExtraWords);
        List<int> stars = [];

        foreach (var word in game.ExtraWords)
        {
            game.Swipe(word);
            stars.Add(Board.instance.extraWordsStarCount);
        }
        game.Reopen();

        Assert.Equal([0, 0, 0, 1, 1, 1, 2, 2, 2, 3], stars);
        Assert.Equal(3, Board.instance.extraWordsStarCount);
    }

    [Fact]
    public void Hints_spread_over_the_open_words_and_survive_a_restart()
    {
        using var game = OnBoard(WithFourExtraWords, coins: 74);
        var words = game.ExtraWords;
        // The first word is found. Four paid hints go round the other three, one letter each, and
        // the fourth returns to the second word, which therefore shows two letters.
        string[] expected = [words[0], Hinted(words[1], 2), Hinted(words[2], 1), Hinted(words[3], 1)];
        game.Swipe(words[0]);
        game.Use("ExtraWords");

        for (var press = 0; press < 5; press++)
            game.Use("ExtraWordHint");

        // A hint costs 15 coins: 74 - 4 * 15 = 14, too few for the fifth press, which opens the
        // store instead.
        Assert.Equal(14, User.coins);
        Assert.True(StoreWindow.instance.IsOpen);
        game.Use("Close");
        Assert.Equal(expected, Rows(game));
        game.Reopen();
        game.Use("ExtraWords");
        Assert.Equal(expected, Rows(game));

        static string Hinted(string word, int letters) => word[..letters].PadRight(word.Length, '-');
    }

    [Fact]
    public void A_long_list_scrolls_and_has_rows_only_while_it_is_open()
    {
        using var game = OnBoard(progress: 209);
        Assert.Empty(AllRows());

        game.Use("ExtraWords");
        var last = AllRows().Last();
        Assert.Equal(game.ExtraWords[^1], last.Word.Word);
        game.ScrollTo(last);
        // A hit on the list at the centre of the last row shows that scrolling brought the row
        // into the visible part.
        Assert.IsType<ScrollList>(Stage.HitTest(last.WorldCenter));
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Empty(AllRows());

        static IEnumerable<ExtraWordRow> AllRows() => Stage.Root.Subtree().OfType<ExtraWordRow>();
    }

    [Fact]
    public void A_changed_puzzle_keeps_the_number_of_found_words()
    {
        using var game = OnBoard(WithFourExtraWords);
        // Saves flags for three words while the puzzle has four, as if the puzzle had changed. Two
        // were found, and since the flags no longer match by position, the first two words are
        // marked.
        new[] { true, false, true }.CopyTo(Board.instance.SavedExtraWords.Edit(3), 0);
        SaveLoad.saveGameState();

        game.Reopen();

        Assert.Equal([true, true, false, false], Board.instance.extraWords.Select(word => word.IsGuessed));
    }

    /// <summary>
    /// Single also demands that each row has exactly one label directly beneath it.
    /// </summary>
    static IEnumerable<string> Rows(GameDriver game) =>
        game.Shown<ExtraWordRow>().Select(row => row.Children.OfType<Label>().Single().Text);
}
