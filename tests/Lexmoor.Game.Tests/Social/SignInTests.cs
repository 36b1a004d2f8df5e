/*
 * Plays the social sign-in and what hangs on it: the reward, invitations, feed posts, the
 * platform's own sign-in and the choice between two accounts. Start gives a known purse of 1000
 * coins, and StandIns.SocialNetwork supplies friends, failures and the token. Tests either tap
 * through the panel and the network's dialog, or call game.SignIn where the way in does not
 * matter. Links then picks out the PATCH requests by which a sign-in is announced to the game
 * server.
 */
namespace Lexmoor.Game.Tests;

public class SignInTests
{
    [Fact]
    public void The_sign_in_reward_is_paid_once_however_often_one_signs_in_and_out()
    {
        using var game = Start();
        game.Tap("SignIn");
        game.Tap("Accept");
        game.Tap("Confirm");
        game.Wait(2);
        // The reward is 150 on top of the 1000 from Start. The button turns from signing in to
        // inviting.
        Assert.Equal((1150, "INVITE"), (User.coins, Header.instance.fbConnectButton.Text));

        game.SignOut();
        game.SignIn();
        game.Restart();
        game.SignOut();
        // With nothing more to offer, the button skips its panel.
        game.Tap("SignIn");
        game.Tap("Confirm");
        game.Wait(2);

        Assert.True(FacebookManager.IsLoggedIn);
        // Three sign-ins, three announcements, and still a single reward.
        Assert.Equal(3, Links(game).Count);
        Assert.Equal(1150, User.coins);
    }

    /// <summary>
    /// The second case agrees to the dialog but fails on the profile query that follows, so a
    /// sign-in that got halfway must leave no id, coins or announcement behind either.
    /// </summary>
    [Theory]
    [InlineData("Cancel", "")]
    [InlineData("Confirm", "me")]
    public void A_cancelled_or_failed_sign_in_says_so_and_stores_nothing(string answer, string failingQuery)
    {
        using var game = Start();
        game.StandIns.SocialNetwork.FailingPaths.Add(failingQuery);

        game.Tap("SignIn");
        game.Tap("Accept");
        game.Tap(answer);
        game.Wait(1);

        Assert.True(game.ShowsText(Texts.FbLoginError));
        Assert.Equal(("", 1000), (FacebookManager.FBId, User.coins));
        Assert.Empty(Links(game));
    }

    [Fact]
    public void The_button_of_a_signed_in_player_still_offers_to_invite_after_a_puzzle()
    {
        using var game = Start();
        game.SignIn();

        game.Tap("Play");
        game.WaitForWheel();
        // Coming back from the puzzle changes the header's state, which must not put the sign-in
        // label back on the button.
        Header.instance.ChangeState(Header.MenuState.Main);
        game.Wait(2);

        Assert.Equal("INVITE", Header.instance.fbConnectButton.Text);
    }

    [Fact]
    public void A_returning_player_is_not_announced_to_the_game_server_again()
    {
        using var game = Start();
        // An id that is already stored is what marks the player as returning, so it has to be set
        // before the sign-in.
        FacebookManager.FBId = "77";
        game.StandIns.SocialNetwork.IsInitialized = false;

        game.SignIn();

        Assert.Empty(Links(game));
        Assert.EndsWith($"/{FacebookManager.UserId}/picture?height=128&width=128", User.GetPhotoUrl());
    }

    [Fact]
    public void Signing_out_forgets_the_profile_and_restores_the_devices_own_name()
    {
        using var game = Start();
        var name = FacebookManager.Name;
        game.SignIn();
        Assert.NotEqual(name, FacebookManager.Name);
        game.Restart();

        game.SignOut();

        Assert.Matches(@"^Player_\d+$", name);
        // The same generated name must return, not a newly generated one, even with a restart
        // between signing in and out.
        Assert.Equal((name, "", "Avatar0"), (FacebookManager.Name, FacebookManager.FBId, User.GetPhotoUrl()));
    }

    [Fact]
    public void The_access_token_goes_to_the_game_server_and_into_no_log()
    {
        using var game = Start();
        // The strictest setting for this check, since verbose logging writes the most.
        Log.Verbose = true;

        game.SignIn();

        var token = game.StandIns.SocialNetwork.CurrentToken!.TokenString;
        Assert.Contains(token, Assert.Single(Links(game)).Body);
        // Shows that the sign-in was logged at all; without it, the absence of the token would
        // prove nothing.
        Assert.Contains(game.LogLines, line => line.Contains("Login Flow is completed"));
        Assert.DoesNotContain(game.LogLines, line => line.Contains(token));
    }

    /// <summary>
    /// Every three friends earn 50 coins and use up the count, so 3 leaves 0 towards the next
    /// reward and 2 leaves 2 unpaid. Cancelling, or having no friends, sends no report.
    /// </summary>
    [Theory]
    [InlineData(3, "Confirm", 0, 50)]
    [InlineData(2, "Confirm", 2, 0)]
    [InlineData(3, "Cancel", 0, 0)]
    [InlineData(0, "Confirm", 0, 0)]
    public void The_invite_dialog_pays_as_the_terms_say_for_the_friends_that_it_reached(
        int friends, string answer, int towardsNext, int paid)
    {
        using var game = Start();
        game.StandIns.SocialNetwork.Friends.AddRange(new[] { "Ada Byrne", "Bo Chen", "Cy Dunn" }[..friends]);
        game.SignIn();
        // Read after signing in, so that only coins from the invitation make a difference.
        var before = User.coins;

        game.Tap("SignIn");
        game.Tap("Accept");
        game.Tap(answer);
        game.Wait(1);
        // The Continue button belongs to the reward, so it is there to tap only when something was
        // paid.
        if (paid > 0)
            game.Tap("Continue");
        game.Wait(3);

        var reported = game.Network.SentTo("fb_invite/").FindAll(request => request.Method == HttpMethod.Post);
        Assert.Equal(answer == "Confirm" && friends > 0 ? 1 : 0, reported.Count);
        Assert.Equal((towardsNext, before + paid), (User.fb_invite_count, User.coins));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Coins_for_inviting_are_offered_only_where_there_is_somebody_to_invite(int friends, bool offered)
    {
        using var game = Start();
        game.StandIns.SocialNetwork.Friends.AddRange(Enumerable.Repeat("Ada Byrne", friends));
        game.SignIn();
        game.Wait(2);

        game.Tap("SignIn");
        game.Wait(1);

        Assert.Equal(offered, game.ShowsText("Get 50 coins for every 3 friends you invite."));
        Assert.Equal(!offered, game.ShowsText(Texts.InviteWithoutReward));
        Assert.Equal(offered, game.ShowsText("+50"));
    }

    [Fact]
    public void A_feed_post_signs_in_first_and_reports_each_outcome_once()
    {
        using var game = Start();
        List<bool> outcomes = [];
        FacebookManager.OnFBFeedComplete += outcomes.Add;

        // One list of answers per post. The first is cancelled at the sign-in, the second confirms
        // the sign-in and then the post, and the third needs no sign-in any more, so its one
        // answer cancels the post itself.
        foreach (var answers in (string[][])[["Cancel"], ["Confirm", "Confirm"], ["Cancel"]])
        {
            FacebookManager.FacebookFeedDialog("https://example.test/puzzle.png");
            Array.ForEach(answers, game.Tap);
        }

        Assert.Equal([false, true, false], outcomes);
    }

    [Theory]
    [InlineData("Confirm", "local", "Authorized")]
    [InlineData("Cancel", "", "NotFound")]
    public void The_platform_sign_in_keeps_the_id_of_a_player_who_agrees(string answer, string id, string state)
    {
        using var game = Start();
        Log.Verbose = true;
        var provider = new SignInApple();

        provider.ButtonPress();
        game.Tap(answer);
        provider.CredentialButton();

        Assert.Equal(id, provider.userId);
        Assert.Contains(game.LogLines, line => line.Contains($"User credential state is: {state}"));
    }

    /// <summary>
    /// An id of 0 means that there is no social account, and the player stays 20. With an account
    /// the player becomes 30, the fb_userID passed in, and not the account's own 10.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(10, 30)]
    public void The_player_goes_on_under_the_social_id_only_if_there_is_such_an_account(int socialAccount, int id)
    {
        using var game = Start();
        AccountPickWindow.instance.fbAccount = new FacebookLogin { id = socialAccount };

        LeaderBoardScene.SetUserFacebookData(userID: 20, fb_userID: 30);
        game.Restart();

        Assert.Equal(id, User.user_id);
    }

    /// <summary>
    /// The device stands at level 3, puzzle 4. Social level 2 loses; level 3 ties and wins although
    /// its puzzle is only 1, so puzzles do not count; a level that is no number loses. The Arabic
    /// level 9 does not rescue the first case.
    /// </summary>
    [Theory]
    [InlineData("2", 20)]
    [InlineData("3", 10)]
    [InlineData("unknown", 20)]
    public void Of_two_accounts_the_social_one_is_picked_unless_the_device_is_further(string socialLevel, int picked)
    {
        using var game = Start();
        game.SignIn();
        var window = AccountPickWindow.instance;
        window.deviceAccount = new FacebookLogin { id = 20, states = AccountPickWindow.GetDeviceState() };
        window.fbAccount = new FacebookLogin
        {
            id = 10,
            states =
            [
                new() { lang = "Turkish", level = socialLevel, puzzle = "1" },
                new() { lang = "Arabic", level = "9", puzzle = "2" },
            ],
        };

        window.SetPanel();

        // Neither account was given a facebook_id above, yet the picked one must carry the id of
        // the signed-in player.
        Assert.Equal((picked, FacebookManager.FBId), (window.Pick?.id, window.Pick?.facebook_id));
        Assert.Equal(
            ["Arabic 9 2", $"Turkish {socialLevel} 1", "English 3 4"],
            window.Subtree().OfType<UserStateRow>()
                .Select(row => $"{row.languageText.Text} {row.levelText.Text} {row.puzzleText.Text}"));
    }

    static GameDriver Start() => GameDriver.Start(progress: 23, coins: 1000);

    /// <summary>
    /// Counts by method alone, so it relies on PATCH being used for nothing else in these tests.
    /// </summary>
    static List<SentRequest> Links(GameDriver game) =>
        game.Network.Requests.FindAll(request => request.Method == HttpMethod.Patch);
}
