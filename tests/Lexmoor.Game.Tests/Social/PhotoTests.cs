/*
 * Sets addresses on a Photo and checks which picture it ends up showing, a built-in avatar or a
 * download. A test starts a GameDriver, scripts replies or puts its own handler in as
 * Network.Outside, and where a download has to finish it lets game time pass. Png makes the
 * picture bodies, while Failing and Silent play a network that throws or does not answer. The last
 * test goes through the menu's chooser instead.
 */
using SkiaSharp;

namespace Lexmoor.Game.Tests;

public class PhotoTests
{
    const string Address = "https://pictures.test/a.png";

    [Fact]
    public void An_address_names_an_avatar_by_its_number()
    {
        using var game = GameDriver.Start();
        var photo = new Photo();
        var avatars = Photo.GetAvatars();

        // There are twelve avatars, 0 to 11, so 12 is the first number out of range and gets the
        // default, while a suffix that is no number gets avatar 0. One Photo takes the four
        // addresses in turn, so the final null also shows that an empty address clears the picture
        // before it.
        Assert.Equal(
            [avatars[7], avatars[0], Photo.DefaultAvatar, null],
            ((string[])["Avatar7", "AvatarX", "Avatar12", ""]).Select(address =>
            {
                photo.PhotoUrl = address;
                return photo.Picture;
            }));
    }

    [Theory]
    [InlineData(Address, 64, 0, true)]
    [InlineData("ftp://pictures.test/a.png", 64, 0, false)]
    [InlineData("file:///pictures.test/a.png", 64, 0, false)]
    [InlineData(Address, 2100, 0, false)]
    [InlineData(Address, 64, BitmapPicture.MostBytes, false)]
    public void A_photo_loads_only_from_the_web_and_within_limits(string address, int side, int padding, bool shown)
    {
        using var game = GameDriver.Start();
        // The refused addresses contain this text too, so a missing reply is not what keeps them
        // blank. Padding of MostBytes puts the body over that limit by the length of the PNG
        // itself.
        game.Network.Reply("pictures.test", [.. Png(side, side), .. new byte[padding]]);

        var photo = new Photo { PhotoUrl = address };
        game.Frame();

        Assert.Equal(shown, photo.Picture is not null);
    }

    [Fact]
    public void The_latest_address_wins_over_a_download_on_its_way()
    {
        using var game = GameDriver.Start();
        game.Network.Reply("a.png", Png(10, 10));
        game.Network.Reply("b.png", Png(20, 10));
        Photo downloaded = new() { PhotoUrl = Address }, builtIn = new() { PhotoUrl = Address };

        (downloaded.PhotoUrl, builtIn.PhotoUrl) = ("https://pictures.test/b.png", "Avatar3");
        // The second download has not been sent at this point, although its address is already
        // set.
        Assert.Empty(game.Network.SentTo("b.png"));
        game.Wait(0.1f);

        // The ratio tells the downloads apart: b.png is 20 by 10 and gives 2, where a.png would
        // give 1. The other view must keep its avatar even though a.png was asked for first.
        Assert.Equal((2, Photo.GetAvatars()[3]), (downloaded.Picture?.AspectRatio, builtIn.Picture));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void Only_a_time_out_is_tried_again(bool timesOut, int requests)
    {
        using var network = new Failing(timesOut ? new TimeoutException() : new HttpRequestException());
        using var game = GameDriver.Start(prepare: game => game.Network.Outside = network);

        // An initialiser assigns in written order, so the retry count is in place before the
        // address is. One attempt and two retries make the 3 requests.
        _ = new Photo { retryDownloadPhotoCount = 2, PhotoUrl = Address };
        game.Wait(1);

        Assert.Equal(requests, game.Network.SentTo(Address).Count);
    }

    [Fact]
    public void A_view_that_is_destroyed_aborts_its_download()
    {
        using var network = new Silent();
        using var game = GameDriver.Start(prepare: game => game.Network.Outside = network);
        var photo = new Photo { PhotoUrl = Address };
        Stage.Root.Add(photo);
        Assert.False(network.Latest.IsCancellationRequested);

        photo.Destroy();

        // A default token can never be cancelled, so this also proves that a request had reached
        // the handler.
        Assert.True(network.Latest.IsCancellationRequested);
    }

    [Theory]
    [InlineData(false, 12, "Avatar4")]
    [InlineData(true, 13, "Avatar3")]
    public void The_chooser_keeps_the_ticked_picture_and_leads_with_the_social_one(bool signedIn, int items, string fifth)
    {
        using var game = GameDriver.Start(progress: 23);
        if (signedIn)
            game.SignIn();
        game.Tap("Menu");
        game.Tap("Avatar");
        game.Wait(1);
        Assert.Equal(items, game.Shown<AvatarItem>().Count());
        Assert.Equal(0, game.Shown<AvatarItem>().Single(item => item.isSelected).avatarNo);

        // The label counts tiles from 0, not avatars. Signed in, the social picture takes tile 0
        // and moves the rest along by one, so tile 4 holds Avatar3.
        game.Tap("Avatar 4");
        game.Tap("Close");
        game.Wait(1);

        Assert.Equal((fifth, fifth), (User.GetPhotoUrl(), game.Shown<Photo>().Single().PhotoUrl));
    }

    static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Teal);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    sealed class Failing(Exception failure) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            throw failure;
    }

    sealed class Silent : HttpMessageHandler
    {
        public CancellationToken Latest { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Latest = cancellationToken;
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        }
    }
}
