/*
 * Delivers a push message to a started game and checks, one second later, both the balance and the
 * two texts that announce a gift.
 */
namespace Lexmoor.Game.Tests;

public class PushMessageTests
{
    /// <summary>
    /// A refused gift shows as a gain of 0: a wrong key, an unreadable, negative or zero amount, or
    /// a puzzle open when the message arrives.
    /// </summary>
    [Theory]
    [InlineData("Coin", "50", false, 50)]
    [InlineData("Coin", "50", true, 0)]
    [InlineData("Coin", "fifty", false, 0)]
    [InlineData("Coin", "-50", false, 0)]
    [InlineData("Coin", "0", false, 0)]
    [InlineData("Gem", "50", false, 0)]
    public void A_gift_needs_a_positive_number_of_coins_and_the_main_screen(string key, string value, bool inPuzzle, int gain)
    {
        using var game = GameDriver.Start(progress: 3, coins: 100);
        if (inPuzzle)
        {
            game.Tap("Play");
            game.WaitForWheel();
        }

        game.StandIns.PushMessages.Deliver(new PushMessage("operators") { Data = [(key, value)] });
        game.Wait(1);

        Assert.Equal(
            (100 + gain, gain > 0, gain > 0),
            (User.coins, game.ShowsText(Texts.YouWonCoins.With(value)), game.ShowsText($"+{value}")));
    }
}
