namespace Lexmoor.Game.Tests;

public class AnalyticsEventTests
{
    [Theory]
    [InlineData(true, false, 5)]
    [InlineData(true, true, 2)]
    [InlineData(false, false, 1)]
    public void Events_with_a_parameter_need_the_network_and_most_of_them_live_play(bool online, bool debug, int sent)
    {
        string[] events =
        [
            "event spend_virtual_currency_LETTER_-100",
            "event spend_virtual_currency LETTER=-100",
            "event level_up Level=3",
            "event level_up Puzzle=3",
            "event level_3 level=1",
        ];
        using var game = GameDriver.Start(progress: 23, prepare: game =>
            (game.Device.IsReachable, game.Settings["debug"]) = (online, debug.ToString()));
        var earlier = game.AnalyticsEvents.Count;

        FBEventManager.evSpendVirtualCurrency("LETTER", -100);
        AnalyticExtension.LogTransaction("LETTER", -100);
        AnalyticExtension.LogPuzzleSolved();

        Assert.Equal(events[..sent], game.AnalyticsEvents.Skip(earlier));
    }
}
