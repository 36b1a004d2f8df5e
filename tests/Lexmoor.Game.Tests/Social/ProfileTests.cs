/*
 * Edits the player's name and avatar through the leaderboard's editor and checks what is shown,
 * stored and sent. Most tests begin in StartInEditor, which leaves the editor open with a name
 * typed but not confirmed; the test then taps Confirm or Close. Results are read from the player's
 * own row, from Prefs and from the set_user2 requests. Restarting or reopening the leaderboard
 * tells stored values from those that were merely on screen.
 */
namespace Lexmoor.Game.Tests;

public class ProfileTests
{
    /// <summary>
    /// Looked up again at every use, so that it gives the current scene's row after a restart as
    /// well.
    /// </summary>
    static PeopleRow OwnRow => LeaderBoardScene.instance.userProgress;

    [Fact]
    public void A_new_name_and_avatar_survive_a_restart()
    {
        using var game = StartInEditor("Robin");
        game.Tap("Avatar 5");
        game.Tap("Confirm");
        // The last request counts, since opening the leaderboard may have sent the player's
        // earlier state already.
        Assert.Contains("\"user_name\":\"Robin\",\"fb_name\":\"\",\"avatarNo\":5", game.Network.SentTo("set_user2")[^1].Body);

        game.Restart();
        game.OpenLeaderboard();

        Assert.False(EditProfileScene.instance.IsOpen);
        Assert.Equal(("Robin", Photo.GetAvatars()[5]), (OwnRow.name.Text, OwnRow.avatar.Picture));
    }

    /// <summary>
    /// Six spaces are long enough but still give GUEST, so length alone does not decide. The
    /// accented, Cyrillic and Arabic names must come through unaltered, both in Prefs and in the
    /// row.
    /// </summary>
    [Theory]
    [InlineData("", "GUEST")]
    [InlineData("Bob", "GUEST")]
    [InlineData("      ", "GUEST")]
    [InlineData("Çağrı", "Çağrı")]
    [InlineData("Александра", "Александра")]
    [InlineData("ياسمين", "ياسمين")]
    public void A_name_needs_four_characters(string typed, string stored)
    {
        using var game = StartInEditor(typed);

        game.Tap("Confirm");

        Assert.Equal((stored, stored), (Prefs.GetString("SelectedUserName"), OwnRow.name.Text));
    }

    [Fact]
    public void A_name_of_eleven_characters_turns_red_and_is_not_stored()
    {
        using var game = StartInEditor("Bartholomew");
        var field = game.Shown<TextField>().Single();

        game.Tap("Confirm");

        Assert.True(EditProfileScene.instance.IsOpen);
        Assert.False(Prefs.HasKey("SelectedUserName"));
        Assert.NotEqual(Color.White, field.Ink);
        // The field needs the focus before it can take the key. Backspace leaves ten characters,
        // and the ink turns white again without another Confirm.
        game.Tap(field);
        game.Press(Key.Backspace);
        Assert.Equal(Color.White, field.Ink);
    }

    [Fact]
    public void Changing_only_the_avatar_keeps_the_name()
    {
        using var game = StartInEditor("Robin");
        game.Tap("Confirm");

        // Nothing is typed on this second visit, so Confirm has to carry the stored name over with
        // the new avatar.
        game.Tap("EditProfile");
        game.Tap("Avatar 2");
        game.Tap("Confirm");

        Assert.Equal(("Robin", Photo.GetAvatars()[2]), (OwnRow.name.Text, OwnRow.avatar.Picture));
    }

    [Fact]
    public void Closing_the_editor_stores_nothing_and_leaves_the_player_a_guest()
    {
        using var game = StartInEditor("Robin");
        game.Tap("Avatar 5");

        game.Tap("Close");
        game.Tap("Back");
        game.OpenLeaderboard();

        // The editor came up by itself on the first visit; having been closed once, it must stay
        // away on the second.
        Assert.False(EditProfileScene.instance.IsOpen);
        Assert.Equal(("GUEST", Photo.GetAvatars()[0]), (OwnRow.name.Text, OwnRow.avatar.Picture));
        Assert.Contains("\"user_name\":\"GUEST\"", game.Network.SentTo("set_user2")[^1].Body);
    }

    [Fact]
    public void A_signed_in_player_goes_by_their_social_picture_until_they_choose_an_avatar()
    {
        using var game = GameDriver.Start(progress: 23);
        game.SignIn();
        game.OpenLeaderboard();
        // A BitmapPicture here means the social picture, as opposed to one of the built-in
        // avatars.
        Assert.IsType<BitmapPicture>(OwnRow.avatar.Picture);

        game.Tap("EditProfile");
        game.Tap("Avatar 11");
        game.Tap("Confirm");
        game.Restart();
        game.OpenLeaderboard();
        Assert.Equal((Photo.GetAvatars()[11], 1), (OwnRow.avatar.Picture, Prefs.GetInt("AvatarChangeWLogin")));

        // The prize table shows them as other players see them.
        game.Tap("Prizes");
        Assert.IsType<BitmapPicture>(PrizesScene.instance.Subtree().OfType<Photo>().Single().Picture);
        game.Tap("Close");

        game.Tap("EditProfile");
        game.Tap("SocialPicture");
        game.Tap("Confirm");
        Assert.IsType<BitmapPicture>(OwnRow.avatar.Picture);
    }

    [Fact]
    public void Signed_in_the_editor_offers_the_social_picture_and_every_avatar_and_saving_unchanged_changes_nothing()
    {
        using var game = StartInEditor("Robin");
        // Avatar 0 is the telling choice: a save that mistook it for no choice would switch to the
        // social picture, and one that stored the tile's position would write 1, because the
        // social picture stands first.
        game.Tap("Avatar 0");
        game.Tap("Confirm");
        game.Tap("Back");
        game.SignIn();
        game.OpenLeaderboard();

        game.Tap("EditProfile");
        game.Wait(1);
        Assert.Equal(Photo.GetAvatars().Count + 1, game.Shown<AvatarItem>().Count());
        Assert.Equal("SocialPicture", game.Shown<AvatarItem>().First().Name);
        game.Tap("Confirm");

        Assert.Equal((Photo.GetAvatars()[0], 0), (OwnRow.avatar.Picture, Prefs.GetInt("SelectedAvatar")));
    }

    [Fact]
    public void Signing_in_changes_nobodys_avatar()
    {
        using var game = StartInEditor("Robin");
        game.Tap("Avatar 5");
        game.Tap("Confirm");
        game.Tap("Back");
        game.SignIn();
        game.Restart();
        // Scripted before the leaderboard opens, so that the rival's row is in the first board
        // shown. The rival has the player's own avatar number, and both rows must still resolve it
        // to avatar 5.
        game.Network.Reply(SampleBoards.Request, SampleBoards.Reply([SampleBoards.Row(1, "Rival", avatar: 5)]));

        game.OpenLeaderboard();

        Assert.Equal([Photo.GetAvatars()[5], Photo.GetAvatars()[5]], game.Shown<PeopleRow>().Select(row => row.avatar.Picture));
    }

    /// <summary>
    /// Needs no tap on EditProfile, since a new player's first visit to the leaderboard opens the
    /// editor. The caller owns the returned driver and must dispose of it.
    /// </summary>
    static GameDriver StartInEditor(string typed)
    {
        var game = GameDriver.Start(progress: 23);
        game.OpenLeaderboard();
        game.Tap("PlayerName");
        game.Type(typed);
        return game;
    }
}
