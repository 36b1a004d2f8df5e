/*
 * Drives the game through its social screens and takes a named shot at each stage. Each tour
 * starts its own game through tour.Start and then alternates between acting on it and shooting, so
 * every step relies on the screen the step before left open. Answers from outside, such as the
 * board reply, the friends and the declined permission, are set up just before the tap that needs
 * them.
 */
namespace Lexmoor.Gallery;

static class SocialTours
{
    [Tour]
    public static void Leaderboard(Tour tour)
    {
        var game = tour.Start();
        // The reply for 100 players is in place before the leaderboard opens, so the request finds
        // its answer.
        game.Network.Reply(SampleBoards.Request, SampleBoards.Reply(SampleBoards.Players(100)));
        game.OpenLeaderboard();
        tour.Shoot("profile-first-visit");
        game.Tap("PlayerName");
        game.Type(tour.Language == Languages.Arabic ? "ياسمين" : "Robin");
        game.Tap("Avatar 5");
        tour.Shoot("profile-typed");
        game.Tap("Confirm");
        tour.Shoot("leaderboard-world");
        // Index ^1 is the last child of the list, so this scrolls to its very end.
        game.ScrollTo(LeaderBoardScene.instance.body.Children[^1]);
        tour.Shoot("leaderboard-end");
        game.Tap("Prizes");
        tour.Shoot("leaderboard-prizes");
        game.Tap("Close");
        game.Tap("Region");
        tour.Shoot("leaderboard-loading");
        // No tap comes between this shot and the one before, only the wait, so the pair shows the
        // same request pending and then settled.
        tour.Shoot("leaderboard-empty", after: 2);
        game.Tap("Friends");
        tour.Shoot("leaderboard-signed-out");
        game.Tap("SignInForFriends");
        game.Tap("Confirm");
        tour.Shoot("leaderboard-signed-in", after: 5);
        game.Tap("EditProfile");
        tour.Shoot("profile-signed-in");
    }

    [Tour]
    public static void SignIn(Tour tour)
    {
        var game = tour.Start();
        game.Tap("SignIn");
        tour.Shoot("sign-in-offer");
        game.Tap("Accept");
        tour.Shoot("sign-in-stand-in");
        game.Tap("Confirm");
        tour.Shoot("sign-in-reward", after: 0.4f);
        game.Tap("SignIn");
        tour.Shoot("invite-offer");
        game.Tap("Accept");
        tour.Shoot("invite-nobody");
        game.Tap("Confirm");
        game.Tap("Close");
        game.Tap("Menu");
        game.Tap("Avatar");
        tour.Shoot("avatar-chooser");
    }

    [Tour]
    public static void Invitations(Tour tour)
    {
        var game = tour.Start();
        var network = game.StandIns.SocialNetwork;
        // Declined before signing in, so that Invite runs into the missing permission instead of
        // the list.
        network.Declined.Add(FacebookManager.FriendsPermission);
        game.SignIn();
        game.Tap("Menu");
        game.Tap("Invite");
        tour.Shoot("invitations-permission");
        // Must come before Allow is tapped, or the permission would be declined a second time.
        network.Declined.Clear();
        network.Friends.AddRange(["Ada Byrne", "Борис Орлов", "ليلى حسن", "Çağrı Öz", "Inês Melo", "Noor", "Pia", "Uma", "Zed"]);
        game.Tap("Allow");
        game.Tap("Confirm");
        game.Tap(nameof(FBInvitationItem));
        tour.Shoot("invitations-list");
        game.Tap("Send");
        tour.Shoot("invitations-sending");
    }

    [Tour]
    public static void AccountChoice(Tour tour)
    {
        tour.Start().SignIn();
        var window = AccountPickWindow.instance;
        // One state for each language gives the window its longest list of states.
        window.fbAccount = new FacebookLogin
        {
            resources = [new() { amount = 480 }],
            states = [.. Languages.All.Select(language => new LoginState { lang = language, level = "12", puzzle = "10" })],
        };
        window.deviceAccount = new FacebookLogin { resources = [new()], states = AccountPickWindow.GetDeviceState() };
        // Comes after both accounts are assigned, as the panel is set from them.
        window.SetPanel();
        // Nothing in the game opens this window.
        window.Window.StopTweens();
        window.Insert(0, new Scrim { Opacity = Scrim.Normal });
        (window.Window.Active, window.Window.Scale, window.IgnoresInput) = (true, 1, false);
        tour.Shoot("account-choice");
    }
}
