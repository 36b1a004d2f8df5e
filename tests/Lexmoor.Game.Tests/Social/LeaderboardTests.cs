/*
 * Checks the leaderboard from the request to the finished rows: how replies are read, which rows
 * and ranks appear, how gifts are claimed and when the window may open at all. Start makes a game,
 * and Open also sets the server's reply and opens the window. Request, Reply, Row and Crowd come
 * from SampleBoards, and a reply must be set before the leaderboard is opened, because opening
 * sends the request. Rows and Names read the visible list, while OwnRow reads the player's
 * separate row below it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Lexmoor.Driver.SampleBoards;

namespace Lexmoor.Game.Tests;

public class LeaderboardTests
{
    static LeaderBoardScene Scene => LeaderBoardScene.instance;

    /// <summary>
    /// Read anew on each use, because a change of board rebuilds the list. The player's own row
    /// lies outside the body and is not included.
    /// </summary>
    static PeopleRow[] Rows => [.. Scene.body.Children.Cast<PeopleRow>()];

    static IEnumerable<string> Names => Rows.Select(row => row.name.Text);

    [Fact]
    public void Points_earned_on_the_board_appear_on_the_leaderboard()
    {
        using var game = Start();
        game.Tap("Play");
        game.SolvePuzzle();
        game.GoToNextPuzzle();
        // The restart comes between earning and looking, so the points have to outlast the session
        // that earned them.
        game.Restart();

        game.OpenLeaderboard();

        var points = Prefs.GetInt("UserTotalPoint");
        Assert.True(points > 0);
        Assert.Equal(points.ToText(), Assert.Single(Rows).point.Text);
        Assert.Equal((points.ToText(), Pictures.MedalGold), (Scene.userProgress.point.Text, Scene.userProgress.medal.Picture));
    }

    [Fact]
    public void A_new_name_shows_in_the_players_row_on_every_board_at_once()
    {
        using var game = Start();
        game.Network.Reply(Request, Reply([Row(1, "Rival"), Mine()], region: [Mine()]));
        game.OpenLeaderboard();

        game.Tap("EditProfile");
        game.Tap("PlayerName");
        game.Type("Robin");
        game.Tap("Confirm");
        Assert.Equal(["Rival", "Robin"], Names);

        // The reply still says GUEST for the region, so Robin here shows that the new name is
        // applied to every board and not just to the one that was open.
        game.Tap("Region");
        game.WaitForRows();
        Assert.Equal(["Robin"], Names);

        // Makes a new node for each call, because a JsonNode can have only one parent and the row
        // goes into two boards. The user id is what marks the row as the player's.
        static JsonNode Mine()
        {
            var row = Row(2, "GUEST");
            row["user_id"] = User.user_id;
            return row;
        }
    }

    [Fact]
    public void A_row_shows_a_medal_or_its_rank_and_the_name_that_the_player_goes_by()
    {
        // Rank 2 shows a medal and rank 4 its number. The Turkish word for guest is translated
        // only in capitals, a social name replaces the user name, and avatar 99 falls back to the
        // default picture.
        using var game = Open(
            Reply([Row(2, "MİSAFİR", avatar: 3), Row(4, "Misafir", avatar: 99), Row(5, "Ann", socialName: "Anna")]));

        Assert.Equal(["GUEST", "Misafir", "Anna"], Names);
        Assert.Equal([(true, false), (false, true), (false, true)], Rows.Select(row => (row.medal.Active, row.rank.Active)));
        Assert.Equal((Pictures.MedalSilver, "4"), (Rows[0].medal.Picture, Rows[1].rank.Text));
        Assert.Equal((Photo.GetAvatars()[3], Photo.DefaultAvatar), (Rows[0].avatar.Picture, Rows[1].avatar.Picture));
    }

    [Fact]
    public void The_word_for_a_guest_in_any_language_reads_as_a_guest()
    {
        // The last name is the Russian word in mixed case, which is taken for a name that a player
        // chose.
        using var game = Open(Reply([Row(4, "INVITADO"), Row(5, "ГОСТЬ"), Row(6, "ضيف"), Row(7, "CONVIDADO"), Row(8, "Гость")]));

        Assert.Equal(["GUEST", "GUEST", "GUEST", "GUEST", "Гость"], Names);
    }

    [Fact]
    public void A_malformed_row_is_left_out()
    {
        // The row is complete except for its name, which is null. The number and the empty object
        // fail in other ways, and none of them may take the good rows down with it.
        var nameless = Row(2, "");
        nameless["user_detail"]!["user_name"] = null;

        using var game = Open(Reply([Row(1, "First"), nameless, JsonValue.Create(7), new JsonObject(), Row(3, "Last")]));

        Assert.Equal(["First", "Last"], Names);
    }

    /// <summary>
    /// The cases fail at different depths: no JSON, JSON of the wrong kind, half a surrogate pair
    /// in a key, and the right outline with an empty user.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("[]")]
    [InlineData("""{"\ud800 half a character":1}""")]
    [InlineData("""{"country":[],"global":[],"facebook":[],"user":{}}""")]
    public void A_strange_reply_opens_nothing(string reply)
    {
        using var game = Start();
        game.Network.Reply(Request, reply);

        game.Tap("Leaderboard");
        game.Wait(3);

        Assert.False(Scene.IsOpen);
        Assert.True(game.CanPress("Play"));
    }

    [Fact]
    public void A_late_reply_does_not_cover_the_puzzle()
    {
        using var game = Start();
        // Hold keeps the request waiting and returns the function that answers it, so the test
        // decides when the reply arrives.
        var answer = game.Network.Hold(Request);
        game.Tap("Leaderboard");
        game.Tap("Play");
        game.WaitForWheel();

        answer(Reply(Crowd(3)));
        game.Wait(3);

        // The late boards are still stored; only the opening of the window is given up.
        Assert.NotEmpty(Scene.globalData);
        Assert.False(Scene.IsOpen);
    }

    [Fact]
    public void A_change_of_board_stops_the_list_that_was_being_built()
    {
        using var game = Start();
        game.Network.Reply(Request, Reply(Crowd(100), region: [Row(1, "Neighbour")]));
        game.Tap("Leaderboard");

        // The tap comes while the hundred rows are being built. The long wait gives leftover rows
        // time to appear if the old list were still running.
        game.Tap("Region");
        game.Wait(5);

        Assert.Equal(["Neighbour"], Names);
        // The region came with the first reply, so changing the board needs no second request.
        Assert.Single(game.Network.SentTo(Request));
    }

    [Fact]
    public void Each_board_shows_the_players_own_rank_on_it()
    {
        using var game = Open(Reply(Crowd(3)));
        Assert.Equal(("23", "5430", "GUEST"), OwnRow(game));

        game.Tap("Region");
        game.WaitForRows();
        Assert.Equal("2", OwnRow(game).Rank);
        Assert.True(game.ShowsText(Texts.BoardEmpty));

        game.Tap("Friends");
        game.Wait(1);
        Assert.Equal("7", OwnRow(game).Rank);
        Assert.True(game.CanPress("SignInForFriends"));
    }

    [Fact]
    public void A_hundred_rows_of_any_names_scroll_to_the_end_and_overflow_nothing()
    {
        using var game = Open(Reply(Crowd(100)));

        game.ScrollTo(Rows[^1]);

        Assert.Equal(100, Rows.Length);
        // Scrolled to the end, the last row has to stand clear above the player's own row and not
        // behind it.
        Assert.InRange(Rows[^1].WorldCenter.Y - Scene.userProgress.WorldCenter.Y, 140, 200);
        Assert.Contains("<size=200><b>Big</b>", Names);
        Assert.Contains(Rows, row => row.name.TextLayout.IsCut);
        Assert.All(Rows, row =>
        {
            // Names are drawn as plain text, so the tags in a name such as the bold one above
            // appear as written.
            Assert.False(row.name.Rich);
            Assert.InRange(row.name.TextLayout.Size.X, 1, row.name.Width + 1);
            // Less than one and a half font sizes of height means a single line; a name that is
            // too long is cut and not wrapped.
            Assert.InRange(row.name.TextLayout.Size.Y, 1, 1.5f * row.name.FontSize);
        });
    }

    [Fact]
    public void Friends_are_sent_with_the_push_after_the_one_that_asked_for_them()
    {
        using var game = Start();
        game.StandIns.SocialNetwork.Friends.AddRange(["Ada Byrne", "Bo Chen"]);
        game.SignIn();

        game.OpenLeaderboard();
        game.Tap("Back");
        game.OpenLeaderboard();

        var pushes = game.Network.SentTo(Request).ConvertAll(push => JsonNode.Parse(push.Body)!);
        // The first push goes out before the friends are known, so its list is empty; the second
        // carries their ids.
        Assert.Equal(["", "1,2"], pushes.Select(push => (string?)push["fb_ids"]));
        Assert.Equal(FacebookManager.FBId, (string?)pushes[0]["fb_id"]);
        Assert.IsType<BitmapPicture>(Scene.userProgress.avatar.Picture);
    }

    [Fact]
    public void A_gift_is_claimed_at_once_and_paid_once_even_if_it_is_reported_twice()
    {
        using var game = Start();
        game.Network.Reply("get_gift_status", """{"gift_daily":{"reward":"400","rank":"2"}}""");
        var answer = game.Network.Hold(Request);
        var before = User.coins;
        // Two taps send two requests, and one answer serves both, so the same gift is reported and
        // claimed twice. The balance must still grow by 400 only once.
        game.Tap("Leaderboard");
        game.Tap("Leaderboard");
        answer(Reply([]));

        game.WaitUntil(() => game.CanPress("Collect"));
        Assert.Equal(2, game.Network.SentTo("set_gift_claim").Count);
        game.Tap("Collect");
        game.Wait(6);

        Assert.Equal(before + 400, User.coins);
        Assert.False(game.Shows("Collect"));
    }

    /// <summary>
    /// The number is the count of claims sent. A null gift and an empty reply still send one, while
    /// an unreadable reward and a missing gift send none. The player is offered nothing to collect
    /// in any of these cases.
    /// </summary>
    [Theory]
    [InlineData("""{"gift_daily":null}""", 1)]
    [InlineData("", 1)]
    [InlineData("""{"gift_daily":{"reward":"lots"}}""", 0)]
    [InlineData("{}", 0)]
    public void A_gift_status_that_cannot_be_read_is_not_claimed(string status, int claims)
    {
        using var game = Start();
        game.Network.Reply("get_gift_status", status);

        game.OpenLeaderboard();

        Assert.Equal(claims, game.Network.SentTo("set_gift_claim").Count);
        Assert.False(game.Shows("Collect"));
    }

    [Fact]
    public void The_prize_table_lists_the_day_and_the_week_and_the_countdown_moves_wherever_it_shows()
    {
        using var game = Open(Reply([]));
        // The range leaves a few seconds for the time that opening the window takes.
        Assert.InRange(Scene.timerInt, 7500, 7509);

        game.Tap("Prizes");
        var shown = Scene.timerInt;
        game.Wait(2.5f);
        // Two and a half seconds take two whole seconds off the countdown, here while the prize
        // window is on top. Further down it has to go on over the leaderboard too.
        Assert.Equal(shown - 2, Scene.timerInt);
        Assert.True(game.ShowsText(GameManager.instance.ConvertEpochToString(Scene.timerInt)) && game.ShowsText("23rd"));
        Assert.Equal("500 400 300 200 100 50 25", Prizes());
        game.Tap("Week");
        Assert.Equal("1500 1200 900 600 300 150 75", Prizes());

        game.Tap("Close");
        var left = Scene.timerInt;
        game.Wait(3);
        Assert.Equal((true, left - 3), (Scene.IsOpen, Scene.timerInt));
        Assert.True(game.ShowsText(GameManager.instance.ConvertEpochToString(Scene.timerInt)));

        string Prizes() => string.Join(' ', game.Shown<PrizeRow>().Select(row => row.coinText.Text));
    }

    [Fact]
    public void A_friends_rank_of_nought_shows_the_player_unranked()
    {
        var reply = JsonNode.Parse(Reply([]))!;
        // The rank arrives as a string. Zero is shown as a dash in the rank label, without a
        // medal.
        reply["user"]!["fb_rank"] = "0";
        using var game = Open(reply.ToJsonString());

        game.Tap("Friends");
        game.Wait(1);

        Assert.Equal(("-", true, false), (Scene.facebookUserProgress.rank.Text, Scene.facebookUserProgress.rank.Active,
            Scene.facebookUserProgress.medal.Active));
    }

    [Fact]
    public void Boards_that_come_while_a_window_is_open_open_when_it_closes()
    {
        using var game = Start();
        var answer = game.Network.Hold(Request);
        game.Tap("Leaderboard");
        game.Tap("Menu");
        game.Wait(1);
        // The reply arrives while the menu is open, so the leaderboard has to wait until Escape
        // has closed it.
        answer(Reply([]));
        game.Wait(1);
        Assert.False(Scene.IsOpen);

        game.Press(Key.Escape);
        game.WaitUntil(() => Scene.IsOpen);
    }

    /// <summary>
    /// Offline, no request is sent at all. Online, the request goes out and is dropped, and the
    /// player gets the same message.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_trophy_that_cannot_open_the_boards_says_why(bool isReachable, bool sends)
    {
        using var game = Start();
        game.Device.IsReachable = isReachable;
        game.Wait(6);
        game.Network.Drop(Request);

        game.Tap("Leaderboard");
        game.Wait(1);

        Assert.True(game.ShowsText(Texts.InternetConnectionIsRequired));
        Assert.Equal(sends, game.Network.SentTo(Request).Count > 0);
        Assert.False(Scene.IsOpen);
    }

    [Fact]
    public void A_sign_in_whose_profile_cannot_be_read_is_not_offered_again()
    {
        using var game = Open(Reply([]));
        // Set only after the boards have opened, so that the sign-in itself succeeds and just the
        // reading of the profile fails.
        game.StandIns.SocialNetwork.FailingPaths.Add("me");
        game.Tap("Friends");

        game.Tap("SignInForFriends");
        game.Tap("Confirm");
        game.Wait(1);

        // Its button would now sign the player out.
        Assert.True(FacebookManager.IsLoggedIn);
        Assert.False(game.Shows("SignInForFriends"));
    }

    [Fact]
    public void A_refresh_of_the_friends_asks_for_their_boards_only_while_signed_in()
    {
        using var game = Start();
        game.StandIns.SocialNetwork.Friends.AddRange(["Ada Byrne", "Bo Chen"]);
        // Called while signed out, this must send nothing; the single request found at the end
        // belongs to the second call.
        Scene.GetFriendsPlayingThisGame();
        game.SignIn();

        Scene.GetFriendsPlayingThisGame();
        game.WaitUntil(() => Scene.IsOpen);

        Assert.Equal("""{"user_id":"","fb_ids":"1,2"}""", Assert.Single(game.Network.SentTo("get_daily2")).Body);
    }

    /// <summary>
    /// Position 4 is zero-based and shows as 5, in place of the row's own rank of 40. The guest
    /// word is not translated on this path. A signed-out player gets the sign-in button and no
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(true, "5 MİSAFİR")]
    [InlineData(false, "")]
    public void A_friend_is_listed_by_their_place_and_only_to_a_signed_in_player(bool signedIn, string listed)
    {
        using var game = Start();
        if (signedIn)
            game.SignIn();
        game.OpenLeaderboard();

        BoardUsers.ListFriendsBoard(Read(Row(40, "MİSAFİR")), position: 4);

        Assert.Equal(listed, string.Concat(Rows.Select(row => $"{row.rank.Text} {row.name.Text}")));
        Assert.Equal(!signedIn, game.Shows("SignInForFriends"));
    }

    [Fact]
    public void A_standing_taken_from_a_row_can_be_added_to_the_list()
    {
        using var game = Open(Reply([]));

        // GetOwnerProgress builds its row from this stored standing, so the data has to be set
        // first.
        LeaderBoardDB.SetOwnerData(Read(Row(8, "Robin", score: 70, avatar: 4)));
        Scene.GetOwnerProgress();

        var added = Assert.Single(Rows);
        Assert.Equal(("Robin", "70", Photo.GetAvatars()[4]), (added.name.Text, added.point.Text, added.avatar.Picture));
    }

    [Fact]
    public void The_latest_boards_can_be_shown_again_without_a_request()
    {
        using var game = Open(Reply([Row(1, "Rival")]));
        game.Tap("Back");

        // Runs the opening routine alone, on the boards kept from the first reply. The single
        // request below proves that nothing was fetched again.
        Scene.Run(Scene.EnumDelayShow());
        game.WaitForRows();

        Assert.True(game.ShowsText("Rival"));
        Assert.Single(game.Network.SentTo(Request));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://store.test/lexmoor", true)]
    public void The_store_page_is_shared_if_there_is_one(string page, bool offered)
    {
        using var game = Start();
        game.Settings["links:store"] = page;
        // The store page is set on a game that is already running, so a restart follows for it to
        // take effect.
        game.Restart();
        game.OpenLeaderboard();

        game.Tap("Share");
        game.Wait(1);

        Assert.Equal((offered, !offered), (game.ShowsText(Texts.StandInSend), MessageDialog.instance.isShown));
    }

    [Fact]
    public void English_ranks_take_their_proper_endings()
    {
        using var game = Start();

        // A dash and zero both read as unranked. 11, 12, 13 and 112 take th although they end in
        // 1, 2 and 3, while 21, 22, 23 and 101 follow their last digit.
        Assert.Equal(
            "UNRANKED UNRANKED 1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 101st 112th",
            string.Join(' ', "- 0 1 2 3 4 11 12 13 21 22 23 101 112".Split(' ').Select(PrizesScene.RankText)));
    }

    static GameDriver Start() => GameDriver.Start(progress: 23, prefs: prefs => prefs.SetInt("LeaderBoardFirstOpen", 1));

    static GameDriver Open(string reply)
    {
        var game = Start();
        game.Network.Reply(Request, reply);
        game.OpenLeaderboard();
        return game;
    }

    /// <summary>
    /// Goes through text because the reader takes a JsonElement and the samples are nodes. Read can
    /// return null, so pass a well-formed row.
    /// </summary>
    static LeaderboardRow Read(JsonNode row) => LeaderboardRow.Read(JsonElement.Parse(row.ToJsonString()))!;

    static (string Rank, string Points, string Name) OwnRow(GameDriver game)
    {
        // The player's row is told apart by its parent, as list rows are children of the body.
        // Single throws if no such row is shown, or more than one.
        var row = game.Shown<PeopleRow>().Single(row => row.Parent != Scene.body);
        return (row.rank.Text, row.point.Text, row.name.Text);
    }
}
