namespace Lexmoor.Game.Tests;

public class StoreTests
{
    [Theory]
    [InlineData("crossword_product1", 250)]
    [InlineData("crossword_product3", 1750)]
    [InlineData("crossword_product4", 1500)]
    public void A_coin_pack_is_granted_once_and_ends_the_interstitials(string product, int coins)
    {
        // Interstitials are switched on so that their absence after the purchase is the purchase's
        // doing.
        using var game = GameDriver.Start(progress: 23, coins: 0, prepare: game => game.HasInterstitials = true);
        game.Tap("Store");
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.NoMoneyTaken));
        game.DoubleTap(product);
        game.DoubleTap("Continue");
        game.Wait(3);
        // The double tap on the product must have led to a single order.
        Assert.Equal([product], game.StandIns.AppStore.Orders);
        AdsManager.instance.ShowInterstitial();
        Assert.False(AdsManager.instance.CoversScreen);
        game.Restart();
        Assert.Equal(coins, User.coins);
    }

    /// <summary>
    /// Closes the store in three situations: on the main screen and straight after a purchase no
    /// offer appears, while closing it with Escape during a puzzle brings one.
    /// </summary>
    [Fact]
    public void Closing_offers_a_video_during_a_puzzle_unless_something_was_just_bought()
    {
        using var game = GameDriver.Start(progress: 23, coins: 0);
        game.Tap("Store");
        game.Tap("Close");
        Assert.False(MessageDialog.instance.isShown);

        game.Tap("Play");
        game.Tap("Store");
        game.Tap("crossword_product1");
        Assert.False(MessageDialog.instance.isShown);
        game.Tap("Continue");

        game.Tap("Store");
        game.Press(Key.Escape);
        game.Tap("Watch");
        game.WatchVideo();
        game.Wait(2);
        // The pack gives 250 and the video 100. The board counts the one video.
        Assert.Equal((350, 1), (User.coins, Board.instance.rewardedVideoCount));
    }

    /// <summary>
    /// In the first list the amount is not a number and the second entry is null, yet the list is
    /// kept: the amount becomes 250 and the null is dropped. An object in place of a list is
    /// refused, and so is a well-formed list that arrives with status 500.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"pack","amount":"lots","image_url":{},"labels":{"title":"Pack"}},null]""", 200, true)]
    [InlineData("""{"name":"pack"}""", 200, false)]
    [InlineData("", 200, false)]
    [InlineData("[]", 500, false)]
    public void The_order_list_is_kept_only_if_it_can_be_read(string body, int status, bool kept)
    {
        using var game = GameDriver.Start(progress: 23, prepare: game => game.Network.Reply("order/lexmoor/play", body, status));
        var items = StoreHelper.Instance.items?.Select(item => $"{item.name} {item.amount}").ToArray();
        Assert.Equal(kept ? ["pack 250"] : null, items);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Play")]
    public void While_the_store_is_open_its_own_balance_stands_in_for_the_screens_coin_button(string screen)
    {
        using var game = GameDriver.Start(progress: 23, coins: 777);
        if (screen.Length > 0)
            game.Tap(screen);
        game.Wait(2);
        // Which button this is depends on the current screen, so it is fetched before the store
        // opens.
        var coinButton = GameManager.instance.CurrentStoreButton;

        game.Tap("Store");
        game.Wait(1);
        Assert.DoesNotContain(coinButton, game.Shown<CoinCounter>());
        // Assert.Single also guards against two balances being visible at once.
        Assert.Equal("777", Assert.Single(game.Shown<CoinCounter>()).Label.Text);

        game.Tap("Close");
        game.Wait(1);
        Assert.Contains(coinButton, game.Shown<CoinCounter>());
    }

    /// <summary>
    /// With no reply set up, two packs still wear badges. A pack flagged as both wears only the
    /// best deal badge, which leaves the other to the next flagged entry. A name that matches no
    /// pack, or a reply that is not a list, gives no badges at all.
    /// </summary>
    [Theory]
    [InlineData(null, "crossword_product5 BestDeal", "crossword_product2 MostPopular")]
    [InlineData(
        """[{"name":"crossword_product3","best_deal":true,"most_popular":true},{"name":"no_ads","most_popular":true}]""",
        "crossword_product3 BestDeal",
        "no_ads MostPopular")]
    [InlineData("""[{"name":"crossword_product9","best_deal":true}]""", null, null)]
    [InlineData("""{"name":"crossword_product3","best_deal":true}""", null, null)]
    public void The_packs_that_the_order_list_singles_out_wear_its_badges(string? orderList, string? best, string? popular)
    {
        using var game = GameDriver.Start(
            progress: 23,
            prepare: game =>
            {
                if (orderList is not null)
                    game.Network.Reply("order/lexmoor/play", orderList);
            });
        game.Tap("Store");
        game.Wait(1);
        // Goes from each badge up to the row that holds it, and skips rows whose badge has no
        // text.
        var badges = game.Named("Deal")
            .Select(badge => badge.Lineage().OfType<ProductItem>().First())
            .Where(row => row.dealText.Text.Length > 0)
            .Select(row => $"{row.Product.Id} {row.Deal}")
            .Order();
        Assert.Equal(new[] { best, popular }.OfType<string>().Order(), badges);
        // The green button marks the best deal, so there is one for that product and none when no
        // best deal is named.
        Assert.Equal(
            best is null ? 0 : 1,
            game.Named(best?.Split(' ')[0] ?? "").OfType<PillButton>().Count(button => button.Fill == Palette.Green));
    }

    [Fact]
    public void The_balance_is_the_sum_of_the_booked_transactions_over_a_long_mix_of_earning_and_spending()
    {
        const int Opening = 120;
        using var game = GameDriver.Start(progress: 60, coins: Opening, prefs: prefs => prefs.SetInt("StoreBundlePurchased", 1));
        game.FrameSeconds = 1 / 20f;
        game.Tap("Play");
        game.WaitForWheel();
        string[] controls =
        [
            "Hint", "Fireworks", "Gift", "Watch", "Store", "Buy", "crossword_product1", "Continue", "Close", "CloseAdvert",
            "Next", "Bonus", "Collect",
        ];
        // The fixed seed makes the presses and waits repeat from run to run.
        var dice = new RandomSource(5);
        for (var press = 0; press < 300; press++)
        {
            // Picks only among controls that can be pressed at this moment. If there are none, the
            // round just lets time pass.
            if (controls.SelectMany(game.Named).Where(game.CanPress).ToList() is [_, ..] reachable)
                game.TapAt(dice.Pick(reachable).WorldCenter);
            // The short waits press on while coins are still in flight, and the long one gives
            // animations time to finish.
            game.Wait(dice.Pick([0.05f, 0.5f, 3.5f]));
            Assert.True(User.coins >= 0);
        }
        // Coins still on their way must land before the balance is compared with the bookings.
        game.Wait(10);

        var booked = game.Network.SentTo("classes/transaction").Select(request => SignedAmount(request.Body)).ToList();
        // Makes sure the run really earned and spent at least ten times each; otherwise the sum
        // could match without proving much.
        Assert.True(booked.Count(amount => amount > 0) >= 10 && booked.Count(amount => amount < 0) >= 10);
        Assert.Equal(Opening + booked.Sum(), User.coins);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Only_a_timed_purchase_runs_out(bool timed, int paidAfterwards)
    {
        using var game = GameDriver.Start(progress: 23, prefs: prefs => prefs.SetInt("paid_user", 1));
        // An end of 0 stands for a purchase without a time limit. The timed one ends in 5 seconds,
        // so it still holds after 3 and has run out after 7.
        User.noAds_epoch_end = timed ? (int)Clock.UnixSeconds + 5 : 0;
        GameServerScript.CheckCampaignTime();
        game.Wait(3);
        Assert.True(User.paid_user);

        game.Wait(4);
        Assert.Equal(paidAfterwards, Prefs.GetInt("paid_user"));
    }

    /// <summary>
    /// Turns a sent transaction into its effect on the balance: an "add" of 250 counts as 250, and
    /// any other type with 25 counts as -25.
    /// </summary>
    static int SignedAmount(string body)
    {
        var record = ServerJson.Read<OrvelDatabaseControl.AnalyticsTransactionData>(body)!;
        return record.amount_type == "add" ? record.amount : -record.amount;
    }
}
