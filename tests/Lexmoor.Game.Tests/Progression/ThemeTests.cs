/*
 * Drives the theme panel: which themes are open at a given progress, what choosing one changes,
 * and what a special theme costs. Each test enters through OpenPanel, which starts a game with 500
 * coins and gives the panel a second to appear; the test then taps cells and checks both the cells
 * and the game's shared instances.
 */
namespace Lexmoor.Game.Tests;

public sealed class ThemeTests
{
    [Theory]
    [InlineData(18, 1)]
    [InlineData(19, 2)]
    [InlineData(379, 20)]
    public void A_theme_opens_every_twenty_puzzles(int progress, int open)
    {
        using var game = OpenPanel(progress);
        // In whole numbers the expected count is (progress + 1) / 20 + 1: 18 gives 0 + 1, 19 gives
        // 1 + 1 and 379 gives 19 + 1 = 20.
        Assert.Equal(open, game.Shown<ThemeItem>().Count(cell => cell.Interactable));
    }

    [Fact]
    public void A_chosen_theme_applies_at_once_and_is_kept_for_its_language()
    {
        using var game = OpenPanel(progress: 45);
        game.Tap("Theme2");
        Assert.Same(Landscapes.Themes[2], Header.instance.bgImage.Picture);
        game.Tap("Info");
        game.WaitUntil(() => game.ShowsText("Palms"));
        game.Tap("Close");
        game.Press(Key.Escape);
        game.Tap("Play");
        game.WaitForWheel();
        Assert.Equal(ColorManager.instance.defaultColor, Board.instance.bgFoundColor);

        game.Restart();
        game.Tap("Themes");
        game.Wait(1);
        // After the restart the tick can only come from stored data, and the choice must not have
        // been stored for Turkish too.
        Assert.Equal(2, Assert.Single(game.Shown<ThemeItem>(), cell => cell.IsTicked).themeNo);
        Assert.False(Prefs.HasKey("BackgroundSelected_Turkish"));
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public void A_special_theme_is_bought_once_or_sends_the_player_to_the_store(int price, bool bought)
    {
        using var game = OpenPanel(progress: 45);
        var cell = game.Shown<ThemeItem>().ElementAt(1);
        cell.PutOnSale(price);
        game.Tap(cell);
        game.Tap("Buy");
        game.Wait(1);
        // At a price of 500 the 500 coins drop to 0; at 501 nothing is paid, theme 0 stays
        // selected and the store opens.
        Assert.Equal((bought ? 0 : 500, bought, bought), (User.coins, cell.IsTicked, ThemeScene.instance.proThemeisActive));
        Assert.Equal(!bought, StoreWindow.instance.IsOpen);
        Assert.Equal(bought ? 1 : 0, ThemeScene.instance.selectedThemeNo);
    }

    static GameDriver OpenPanel(int progress)
    {
        var game = GameDriver.Start(progress, coins: 500);
        game.Tap("Themes");
        game.Wait(1);
        return game;
    }
}
