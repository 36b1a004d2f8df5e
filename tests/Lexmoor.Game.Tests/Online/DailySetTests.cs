namespace Lexmoor.Game.Tests;

public class DailySetTests
{
    const string FileName = "2026-05-07-English";

    static readonly DailyPuzzleDayJSON Set = new()
    {
        date = "2026-05-07",
        language = Languages.English,
        size = 1,
        reward_amount = 75,
        puzzles =
            [new() { the_word = "çay", no = 1, words = [new() { w = "ay", extra = true }], puzzle = [new() { word = "çay" }] }],
    };

    static GameDriver Fetch(string reply)
    {
        var game = GameDriver.Start(progress: 12);
        game.Network.Reply("new_daily_puzzle/pull/", reply);
        GameServerScript.GetDailyPuzzleDay("today");
        game.Wait(1);
        return game;
    }

    [Fact]
    public void A_fetched_set_is_opened_and_cached_whole_for_its_own_language()
    {
        using var game = Fetch(ServerJson.Write(Set));

        Assert.Equal(Header.MenuState.DailyGame, Header.instance.menuState);
        Assert.Equal(ServerJson.Write(Set), ServerJson.Write(GameServerScript.LoadBinary(FileName)));
        Assert.Equal(new(), GameServerScript.LoadBinary("2026-05-07-Turkish"));
    }

    [Fact]
    public void A_day_without_a_set_is_explained()
    {
        using var game = Fetch("{}");

        Assert.True(game.ShowsText(Texts.DailyPuzzleNotFound));
        Assert.False(GameManager.instance.dailyPuzzleModeActive);
    }

    [Theory]
    [InlineData("stand-ins/x", "English")]
    [InlineData("2026-02-30", "English")]
    [InlineData("2026-05-07", "English/x")]
    public void Only_a_real_date_and_language_become_a_file_name(string date, string language)
    {
        using var game = Fetch(ServerJson.Write(Set with { date = date, language = language }));

        Assert.DoesNotContain(game.Disk.Names, name => name.Contains("-English"));
        Assert.Equal(Header.MenuState.Main, Header.instance.menuState);
    }

    [Fact]
    public void A_file_that_is_cut_short_counts_as_missing_and_no_changed_byte_makes_the_reader_throw()
    {
        using var game = GameDriver.Start(progress: 3);
        GameServerScript.SaveBinary(Set, FileName);
        var whole = game.Disk.Read(FileName);

        for (var at = 0; at < whole.Length; at++)
        {
            game.Disk.Write(FileName, whole.AsSpan(..at));
            Assert.Equal(new(), GameServerScript.LoadBinary(FileName));

            game.Disk.Write(FileName, [.. whole[..at], 0x7F, .. whole[(at + 1)..]]);
            Assert.NotNull(GameServerScript.LoadBinary(FileName));
        }
    }
}
