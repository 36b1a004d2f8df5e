namespace Lexmoor.Game.Tests;

public class InvitationTests
{
    /// <summary>
    /// The part of the address by which replies, dropped requests and sent posts are matched.
    /// </summary>
    const string Request = "fb_invite/";

    static InviteListState State => FBInviteWindow.instance.fbInvitation.State;

    [Fact]
    public void Pages_of_friends_are_listed_once_each_without_those_already_invited()
    {
        using var game = Start("Ada Byrne", "Bo Chen", "Cy Dunn", "Di Egan", "Ed Fox");
        // Pages of two spread the five friends over three pages, so the list has to follow the
        // paging to its end.
        game.StandIns.SocialNetwork.PageSize = 2;
        // Cy Dunn is matched by full name and left out. A bare Bo does not match Bo Chen, who
        // stays listed.
        game.Network.Reply(Request, """{"invited_users":["Cy Dunn","Bo"]}""");

        OpenWindow(game);

        Assert.Equal(["Ada", "Bo", "Di", "Ed"], Listed(game));
        Assert.False(game.CanPress("Send"));
    }

    [Fact]
    public void A_search_finds_any_part_of_a_first_name_in_any_case()
    {
        using var game = Start("Anna Byrne", "Bo Anders", "Joanne Fox");
        OpenWindow(game);

        game.Tap("Search");
        // Only first names count: Bo Anders has an n in the surname and has to disappear.
        game.Type("N");
        Assert.Equal(["Anna", "Joanne"], Listed(game));

        game.Press(Key.Backspace);
        Assert.Equal(["Anna", "Bo", "Joanne"], Listed(game));
    }

    /// <summary>
    /// Three invitations earn 50 coins. The first two pay nothing; the next two make four, which
    /// pays once and leaves a count of 4 - 3 = 1.
    /// </summary>
    [Fact]
    public void Invited_friends_leave_the_list_for_good_and_enough_of_them_pay_the_promised_coins()
    {
        using var game = Start("Ada Byrne", "Bo Chen", "Cy Dunn", "Di Egan");
        OpenWindow(game);
        var before = User.coins;

        Invite(game, 2);
        Assert.Equal(["Cy", "Di"], Listed(game));
        Assert.Equal((2, before), (User.fb_invite_count, User.coins));

        game.Tap("Close");
        game.Tap("Invite");
        game.Wait(1);
        Invite(game, 2);
        game.Tap("Continue");
        game.Wait(3);
        Assert.Equal((InviteListState.AllInvited, 1, before + 50), (State, User.fb_invite_count, User.coins));
    }

    [Theory]
    [InlineData("Confirm", """{"invited_users":["Bo Chen"]}""")]
    [InlineData("Cancel", null)]
    public void Only_the_friends_whom_the_network_reached_are_reported(string answer, string? reported)
    {
        using var game = Start("Ada Byrne", "Bo Chen");
        OpenWindow(game);

        // Index 1 is Bo Chen, the second in the list.
        game.Tap(game.Shown<FBInvitationItem>().ElementAt(1));
        game.Tap("Send");
        game.Tap(answer);
        game.Wait(1);

        // Loading the list uses the same address, so only the posts are reports.
        var posts = game.Network.SentTo(Request).FindAll(request => request.Method == HttpMethod.Post);
        Assert.Equal(reported is null ? [] : [reported], posts.ConvertAll(request => request.Body));
        Assert.Equal(reported is null ? ["Ada", "Bo"] : ["Ada"], Listed(game));
    }

    [Fact]
    public void The_promised_coins_can_still_be_earned_after_a_restart()
    {
        string[] friends = ["Ada Byrne", "Bo Chen", "Cy Dunn"];
        using var game = Start(friends);
        OpenWindow(game);
        Invite(game, 2);
        game.Restart();
        game.StandIns.SocialNetwork.Friends.AddRange(friends);
        var before = User.coins;

        OpenWindow(game);
        Invite(game, 1);
        game.Tap("Continue");
        game.Wait(3);

        Assert.Equal(before + 50, User.coins);
    }

    [Fact]
    public void An_invitation_that_does_not_arrive_counts_for_nothing()
    {
        using var game = Start("Ada Byrne");
        OpenWindow(game);
        game.Network.Drop(Request);
        Invite(game, 1);
        // The connection has to be back before the window is reopened, or the list itself could
        // not load.
        game.Network.Mend();

        game.Tap("Close");
        game.Tap("Invite");
        game.Wait(1);

        Assert.Equal(["Ada"], Listed(game));
        Assert.Equal(0, User.fb_invite_count);
    }

    [Fact]
    public void A_signed_out_player_is_asked_to_sign_in_and_then_for_a_permission_that_they_declined()
    {
        using var game = GameDriver.Start(progress: 23);
        var declined = game.StandIns.SocialNetwork.Declined;
        // Declined before the sign-in, so that the player comes in without the permission to read
        // friends.
        declined.Add("user_friends");
        OpenWindow(game);
        game.Tap("Confirm");

        game.Tap("Allow");
        // Cancel refuses the permission a second time, which must leave the offer standing.
        game.Tap("Cancel");
        game.Wait(1);
        Assert.Equal(InviteListState.PermissionNeeded, State);

        declined.Clear();
        game.Tap("Allow");
        game.Tap("Confirm");
        game.Wait(1);
        Assert.True(game.ShowsText(Texts.NoFriends));
    }

    [Theory]
    [InlineData(Request)]
    [InlineData("/me/permissions")]
    [InlineData("me/invitable_friends")]
    public void A_list_that_cannot_be_loaded_can_be_tried_again(string failing)
    {
        using var game = Start("Ada Byrne");
        game.Network.Drop(failing);
        game.StandIns.SocialNetwork.FailingPaths.Add(failing);
        OpenWindow(game);
        game.WaitUntil(() => State == InviteListState.Error);

        game.Network.Mend();
        game.StandIns.SocialNetwork.FailingPaths.Clear();
        game.Tap("Retry");
        game.Wait(1);

        Assert.Equal(["Ada"], Listed(game));
    }

    /// <summary>
    /// Null means that the page could not be read, while 0 is a real empty list. Entries without a
    /// name, or null themselves, are skipped and the rest is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"data":[]}""", 0)]
    [InlineData("""{"data":[{"id":1,"name":"Ada Byrne"},{"id":2},null]}""", 1)]
    [InlineData("<html>Bad gateway</html>", null)]
    public void An_unreadable_page_is_not_taken_for_having_no_friends(string page, int? friends) =>
        Assert.Equal(friends, FacebookFriendsViewModel.Read(page)?.Friends.Count);

    [Fact]
    public void Past_invitations_are_stored_with_their_time_in_milliseconds()
    {
        using var game = GameDriver.Start();
        // Two seconds after the epoch are stored as 2000, and the ids are joined into one string
        // with a bar.
        var view = new LastFBInvitationResponseView { InvitationList = { new(DateTime.UnixEpoch.AddSeconds(2), ["7", "8"]) } };

        view.SaveToCache();

        Assert.Equal("""[{"date":2000,"ids":"7|8"}]""", Prefs.GetString("invitation"));
    }

    static GameDriver Start(params string[] friends)
    {
        var game = GameDriver.Start(progress: 23);
        game.StandIns.SocialNetwork.Friends.AddRange(friends);
        game.SignIn();
        return game;
    }

    static void OpenWindow(GameDriver game)
    {
        game.Tap("Menu");
        game.Tap("Invite");
        game.Wait(1);
    }

    /// <summary>
    /// Needs the window open and at least count friends listed; with fewer it picks what there is.
    /// Confirm answers the network's own question that follows Send.
    /// </summary>
    static void Invite(GameDriver game, int count)
    {
        foreach (var item in game.Shown<FBInvitationItem>().Take(count))
            game.Tap(item);
        game.Tap("Send");
        game.Tap("Confirm");
        game.Wait(1);
    }

    static IEnumerable<string> Listed(GameDriver game) => game.Shown<FBInvitationItem>().Select(item => item.Friend.FirstName);
}
