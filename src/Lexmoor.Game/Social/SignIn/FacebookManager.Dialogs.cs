namespace Lexmoor.Game;

// The social network's own dialogs: invitations, shared links and feed posts.
public static partial class FacebookManager
{
    static string imgUrl = "";

    /// <summary>Raised when a feed post has ended, with whether it was made.</summary>
    public static event Action<bool>? OnFBFeedComplete;

    /// <summary>Invites the friends whom the player picks in the network's dialog. Coins come as the invitation terms say.</summary>
    public static void FacebookGameRequest() => Invitations.Send([], _ => FacebookSignPanel.instance.HidePanels());

    /// <summary>Offers to post the game's store page.</summary>
    public static void ShareLink()
    {
        var link = GameServerScript.ANDROID_MARKET_URL;
        if (link.Length == 0)
        {
            MessageDialog.instance.ShowNotice(Texts.NotAvailable, Texts.AddressNotSet, Pictures.Globe);
            return;
        }
        Network.ShareLink(link, static result => Log.Debug(result switch
        {
            { Succeeded: false } => $"ShareLink Error: {result.Error}",
            { PostId.Length: > 0 } => result.PostId,
            _ => $"ShareLink success! : {result.RawResult}",
        }));
    }

    /// <summary>Offers to post a picture to the player's feed, after signing them in if need be.</summary>
    public static void FacebookFeedDialog(string url)
    {
        imgUrl = url;
        if (IsLoggedIn)
        {
            FBFeed(true);
            return;
        }
        OnFBLoggedIn += FBFeed;
        LoginToFacebook();
    }

    static void FBFeed(bool success)
    {
        OnFBLoggedIn -= FBFeed;
        var link = Configuration["links:attribution:feed"] ?? "";
        var post = new FeedPost(link, Texts.FeedTitle, Texts.FeedCaption, Texts.FeedDescription, imgUrl);
        if (success)
            Network.FeedShare(post, OnFeedResult);
        else
            OnFBFeedComplete?.Invoke(false);
    }

    static void OnFeedResult(SocialResult result)
    {
        if (result.Succeeded)
            AnalyticExtension.LogFB_Feed();
        Log.Debug(result.Succeeded ? "Feed Completed succesfully" : $"Feed failed.Error : {result.Error}");
        OnFBFeedComplete?.Invoke(result.Succeeded);
    }
}
