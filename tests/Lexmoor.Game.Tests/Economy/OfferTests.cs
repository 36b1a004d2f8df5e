using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class OfferTests
{
    [Fact]
    public void The_bundle_grants_its_coins_once_removes_the_adverts_and_is_never_offered_again()
    {
        using var game = StartDueForBundle();
        game.Tap("Play");
        // Two quick taps must lead to a single order, as the list of orders below shows.
        game.DoubleTap("BuyBundle");
        var coins = User.products![8].amount;
        game.Wait(2);
        Assert.False(MessageDialog.instance.isShown);
        Assert.Equal(["qvr_bundle_1"], game.StandIns.AppStore.Orders);

        // Deleting the key makes the bundle due once more, so only the purchase itself can keep it
        // from being offered.
        Prefs.DeleteKey("last_bundle_progress");
        game.Restart();
        Assert.Equal((coins, true), (User.coins, User.noAds_user));
        game.Tap("Play");
        game.Wait(4);
        Assert.False(StoreBundle.instance.IsOpen);
    }

    [Fact]
    public void The_bundle_is_not_offered_while_it_could_not_be_bought()
    {
        using var game = StartDueForBundle(game => game.Network.Drop("/product/lexmoor"));
        // Products already loaded are dropped too; with the request failing as well, the game has
        // no product to sell.
        User.products = null;
        game.Tap("Play");
        game.Wait(15);
        Assert.False(StoreBundle.instance.IsOpen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bundle_counts_down_the_day_of_its_sale_whether_or_not_the_server_has_told_the_time(bool serverAsked)
    {
        using var game = StartDueForBundle();
        if (serverAsked)
        {
            // This call is used because it makes the game learn the server's time, which the next
            // line waits for.
            GameServerScript.SaveWatchedVideoTime();
            game.WaitUntil(() => User.server_time > 0);
            // Ten minutes pass on the calendar, so the countdown must start at 23 h 49 m instead
            // of 23 h 59 m.
            game.Calendar.Advance(TimeSpan.FromMinutes(10));
        }
        game.Tap("Play");
        game.WaitUntil(() => game.CanPress("BuyBundle"));
        var timeLeft = TimeLeftShown(game);
        var expected = serverAsked ? "23 h 49 m" : "23 h 59 m";
        Assert.StartsWith($"Limited time : {expected}", timeLeft);
        // The text has to change within two seconds, which shows that the countdown is running.
        game.Wait(2);
        Assert.NotEqual(timeLeft, TimeLeftShown(game));
    }

    [Fact]
    public void Without_a_sale_window_the_bundle_counts_down_its_one_second()
    {
        using var game = StartDueForBundle(game => game.Settings["remoteValues:storeBundle"] = "false");
        game.Tap("Play");
        game.WaitUntil(() => game.CanPress("BuyBundle"));
        Assert.Equal("Limited time : 1s", TimeLeftShown(game));
        game.Wait(1.5f);
        Assert.Equal("Limited time : FINISHED", TimeLeftShown(game));
    }

    [Fact]
    public void A_sale_window_that_has_ended_makes_way_for_the_next()
    {
        // The stored window runs from second 1 to second 100 of Unix time and is long over. Left
        // in place, it would show FINISHED.
        const int storedEnd = 100;
        using var game = StartDueForBundle(prepare: game => game.EditPreferences(prefs =>
        {
            prefs.SetInt("BundleStartTime", 1);
            prefs.SetInt("BundleEndTime", storedEnd);
            prefs.SetInt("BundleFetch", 1);
        }));
        game.Tap("Play");
        game.WaitUntil(() => game.CanPress("BuyBundle"));
        Assert.NotEqual(storedEnd, Prefs.GetInt("BundleEndTime"));
        Assert.DoesNotContain("FINISHED", TimeLeftShown(game));
    }

    [Fact]
    public void A_sale_window_that_has_ended_and_has_no_successor_offers_nothing()
    {
        // The only window on offer ended at second 50 of Unix time, so there is none to move on
        // to.
        using var game = StartDueForBundle(game =>
            (game.Settings["remoteValues:storeBundle"], game.Settings["remoteValues:bundleTime"]) =
            ("true", """{"time":[{"start":1,"end":50}]}"""));
        game.Tap("Play");
        game.Wait(4);
        Assert.False(StoreBundle.instance.IsOpen);
    }

    /// <summary>
    /// Both windows of the first row are open, and the end stored is that of the last in the list.
    /// Text that is not JSON yields no window, and the end stays 0.
    /// </summary>
    [Theory]
    [InlineData("""{"time":[{"start":1,"end":2000000000},{"start":60,"end":2100000000}]}""", true, 2100000000)]
    [InlineData("soon", false, 0)]
    public void The_last_remote_sale_window_counts_and_an_unreadable_one_stops_the_offer(string windows, bool offered, int end)
    {
        using var game = StartDueForBundle(game =>
            (game.Settings["remoteValues:storeBundle"], game.Settings["remoteValues:bundleTime"]) = ("true", windows));
        game.Tap("Play");
        game.Wait(4);
        Assert.Equal((offered, end), (StoreBundle.instance.IsOpen, Prefs.GetInt("BundleEndTime")));
    }

    /// <summary>
    /// The old price is the new one divided by what the discount leaves: 4.99 / (1 - 0.30) = 7.13.
    /// The symbol keeps its side, and decimals come out with a point whatever the input used. In
    /// Rp15.000 the three digits after the point make it a thousands mark. A discount of 100 would
    /// divide by zero, so it gives null, as do unreadable input and an empty price.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "30", "$7.13")]
    [InlineData("4,99 €", "30", "7.13 €")]
    [InlineData("1.234,56 TL", "50", "2,469.12 TL")]
    [InlineData("$999,999.99", "50", "$1,999,999.98")]
    [InlineData("Rp15.000", "50", "Rp30.000")]
    [InlineData("¥100", "50", "¥200")]
    [InlineData("1.234.567,00", "30", null)]
    [InlineData("$4.99", "100", null)]
    [InlineData("$4.99", "half", null)]
    [InlineData("", "30", null)]
    public void The_old_price_is_worked_out_in_the_currency_of_the_new(string price, string discount, string? before) =>
        Assert.Equal(before, CampaignPrice.Before(price, discount));

    [Fact]
    public void A_campaign_shows_both_prices_pays_once_and_leaves_a_button_until_it_ends()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        // Three bytes are no picture: the campaign must still be shown, and the file must not be
        // kept.
        AnnounceCampaign(game, picture: [1, 2, 3]);
        // $7.98 is worked out from the price and the 50 percent discount: 3.99 / 0.5.
        Assert.True(game.ShowsText("$3.99") && game.ShowsText("$7.98"));
        Assert.False(Files.Exists("campaign_popup.png"));

        game.DoubleTap("BuyCampaign");
        game.Wait(2);
        Assert.Equal(3000, User.coins);
        Assert.True(game.CanPress("Sale"));
        // AnnounceCampaign sets the end 60 seconds ahead, so this wait goes past it.
        game.Wait(60);
        Assert.False(game.Shows("Sale") || CampaignWindow.instance.isCampaignAvailable);
    }

    [Fact]
    public void A_sale_waits_while_the_wheel_introduces_itself_and_no_longer_once_it_is_closed_unspun()
    {
        // Without this key the wheel introduces itself at the start, which is what the sale has to
        // wait for.
        using var game = GameDriver.Start(progress: 21, coins: 0, prefs: prefs => prefs.DeleteKey("FirstDailySpinShown"));
        game.WaitUntil(() => SpinWheel.instance.IsOpen, timeout: 2);
        game.Tap("Close");
        // The real check is inside this call: it times out if the campaign's window stays held
        // back after the wheel is closed.
        AnnounceCampaign(game, picture: [1, 2, 3]);
        Assert.Equal(0, User.coins);
    }

    /// <summary>
    /// The picture with a side of 64 is kept and serves the second announcement. The one with a
    /// side of 2 makes so small a file that it is fetched again, though it is still shown.
    /// </summary>
    [Theory]
    [InlineData(64, 1)]
    [InlineData(2, 2)]
    public void The_campaigns_picture_is_fetched_once_unless_it_is_too_small_to_be_real(int side, int downloads)
    {
        using var game = GameDriver.Start(progress: 23);
        AnnounceCampaign(game, Noise(side));
        game.Restart();
        AnnounceCampaign(game, Noise(side));
        Assert.Equal(downloads, game.Network.SentTo("sale.png").Count);
        Assert.Contains(game.Shown<Image>(), image => image.Picture is BitmapPicture);
    }

    static string TimeLeftShown(GameDriver game) => game.ShownTexts.Single(text => text.StartsWith("Limited time", StringComparison.Ordinal));

    /// <summary>
    /// Deleting the key makes the bundle due. The optional step lets a test change settings,
    /// network or stored values before the game starts.
    /// </summary>
    static GameDriver StartDueForBundle(Action<GameDriver>? prepare = null) =>
        GameDriver.Start(progress: 40, coins: 0, prefs: prefs => prefs.DeleteKey("last_bundle_progress"), prepare: prepare);

    static void AnnounceCampaign(GameDriver game, byte[] picture)
    {
        // The replies must be in place before the requests below, and the products are asked for
        // before the campaign that names one of them.
        game.Network.Reply("sale.png", picture);
        game.Network.Reply("/campaign/", $$"""
            {"product_android":{"name":"crossword_product2"},"amount":3000,"discount_percent":"50",
             "images":{"popup_image":"sale.png"},"date_end_epoch":{{Clock.UnixSeconds + 60}}}
            """);
        GameServerScript.GetProducts();
        GameServerScript.GetCampaign();
        game.WaitUntil(() => game.CanPress("BuyCampaign"));
    }

    static byte[] Noise(int side)
    {
        // The fixed seed gives the same picture on each call, so both announcements of a test
        // offer the same bytes. Noise hardly compresses, so the file's size follows the side:
        // large for 64, tiny for 2.
        var dice = new RandomSource(1);
        using var bitmap = new SKBitmap(side, side);
        bitmap.Pixels = [.. bitmap.Pixels.Select(_ => (SKColor)Color.Hex((uint)dice.Range(0, 0xFFFFFF)))];
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
