/*
 * Sends profiles and scores to the leaderboard server, and asks it for boards, gifts and prizes.
 * The requests share Exchange, a coroutine that sends, waits, logs the outcome and then calls a
 * consumer of the text or a failure handler. The Push methods and the board requests start it
 * themselves with Run. GetGift, SetClaimBoardData and GetPrizes return it instead, and send
 * nothing until their caller runs it.
 */
namespace Lexmoor.Game;

// The leaderboard server. Any status counts as a reply, whose text is passed on unchecked.
public sealed partial class OrvelDatabaseControl
{
    const string LEADERBOARD_USER_SET = "set_user2";
    const string LEADERBOARD_SERVER_GET = "get_daily2";
    const string LEADERBOARD_SERVER_SET = "set_leaderboard";
    const string LEADERBOARD_SERVER_GIFT = "get_gift_status";
    const string LEADERBOARD_SERVER_CLAIM = "set_gift_claim";
    const string LEADERBOARD_SERVER_PRIZES = "get_prizes";

    const string SendError = "Error While Sending LeaderBoard Request: ";

    static readonly LogLines ProfileLog = new("********------Received (Session Request): Ne Döndü ", SendError);
    static readonly LogLines BoardsLog = new("--------------***Received (Session Request): ", SendError);
    static readonly LogLines ScoreLog = new("Received (Session Request): ", SendError);
    /// <summary>
    /// GetPrizes logs with these lines too, so gift and prize replies have the same introduction.
    /// </summary>
    static readonly LogLines GiftLog = new("--Get Gif Received (Session Request): ", "-----Get Gif " + SendError);
    static readonly LogLines ClaimLog =
        new("-------Calim Received (Session Request): ", "-----Error Claim While Sending LeaderBoard Request: ");

    /// <summary>The player's profile. The friends' ids are joined with commas.</summary>
    public sealed record SetUser(string user_id, string fb_id, string fb_ids, SetUser.UserDetail user_detail)
    {
        public sealed record UserDetail(string fb_Avatar, string user_name, string fb_name, int avatarNo);
    }

    /// <summary>Asks for the boards of a player with these friends.</summary>
    public sealed record LeaderGetFriendsBoardData(string user_id, string fb_ids);

    /// <summary>A player's score.</summary>
    public sealed record SetLeaderB(string user_id, int score);

    public bool IsLeaderboardStandIn => Server.Leaderboard.IsStandIn(debugMode);

    /// <summary>
    /// Chosen in the constructor by the same debugMode as the secret, so that the two match.
    /// </summary>
    string LEADERBOARD_SERVER_URL { get; }

    string LEADERBOARD_SECRET_KEY { get; }

    /// <summary>Sends the profile, and opens the leaderboard with the reply.</summary>
    public void PushSetMainUser(
        string user_id, string fb_id, string fb_ids, string fb_Avatar, string user_name, string fb_name, int avatarNo) =>
        Run(Exchange(
            Post(ForUser(LEADERBOARD_USER_SET, User.user_id), new SetUser(user_id, fb_id, fb_ids, new(fb_Avatar, user_name, fb_name, avatarNo))),
            ProfileLog,
            ShowBoards,
            LeaderBoardScene.instance.ExplainClosedBoards));

    /// <summary>
    /// Sends the same body to the same path as PushSetMainUser, but without a consumer or a failure
    /// handler: the reply is logged, and the boards stay as they are.
    /// </summary>
    public void PushSetUser(
        string user_id, string fb_id, string fb_ids, string fb_Avatar, string user_name, string fb_name, int avatarNo) =>
        PushProfile(new(user_id, fb_id, fb_ids, new(fb_Avatar, user_name, fb_name, avatarNo)));

    public void PushSetUserF(
        string user_id, string fb_id, string fb_ids, string fb_Avatar, string user_name, string fb_name, int avatarNo) =>
        PushSetUser(user_id, fb_id, fb_ids, fb_Avatar, user_name, fb_name, avatarNo);

    public void GetLeaderBoard(string user_id, string fb_ids)
    {
        // Logs the name of the record's type, not the ids that are sent.
        Log.Debug($"------UserData : {nameof(LeaderGetFriendsBoardData)}");
        Run(Exchange(Post(LEADERBOARD_SERVER_GET, new LeaderGetFriendsBoardData(user_id, fb_ids)), BoardsLog, text =>
        {
            // Runs only when a reply came, and before the boards are filled. After a failure
            // neither happens.
            LeaderBoardScene.instance.isTimerReady = true;
            ShowBoards(text);
        }));
    }

    public void GetLBForPublic()
    {
        LeaderBoardScene.instance.facebookObject.Active = false;
        // Uses the ordinary board request with the current player's id and no friends' ids.
        GetLeaderBoard(User.user_id.ToText(), "");
    }

    /// <summary>
    /// The reply to a score is only logged, so showing the new standing takes a separate
    /// GetLeaderBoard.
    /// </summary>
    public void PushSetLeaderBoard(string user_id, int score) =>
        Run(Exchange(Post(LEADERBOARD_SERVER_SET, new SetLeaderB(user_id, score)), ScoreLog));

    /// <summary>Asks for the daily gift, and marks it as handed out as soon as the reply is understood.</summary>
    public IEnumerable<Wait> GetGift(int userID) => Exchange(Get(LEADERBOARD_SERVER_GIFT, userID), GiftLog, text =>
    {
        // The claim goes out only if GetDailyReward returns true. It runs as a coroutine of its
        // own, so GetGift ends without waiting for the claim's reply.
        if (LeaderBoardScene.instance.GetDailyReward(text))
            Run(SetClaimBoardData(userID));
    });

    public IEnumerable<Wait> SetClaimBoardData(int userID) => Exchange(Get(LEADERBOARD_SERVER_CLAIM, userID), ClaimLog);

    /// <summary>
    /// The scene is looked up when this method is called, not when the reply comes, so it has to
    /// exist by then. GetGift looks it up only on the reply.
    /// </summary>
    public IEnumerable<Wait> GetPrizes(int userID) =>
        Exchange(Get(LEADERBOARD_SERVER_PRIZES, userID), GiftLog, LeaderBoardScene.instance.GetPrizes);

    static void ShowBoards(string text) => LeaderBoardDB.instance.SetLeaderBoardData(text);

    /// <summary>
    /// Player 42 and "get_prizes" give "get_prizes?user_id=42".
    /// </summary>
    static string ForUser(string path, int userID) => $"{path}?user_id={userID.ToText()}";

    /// <summary>
    /// The address takes its id from User, while the body carries the id that the caller passed.
    /// </summary>
    void PushProfile(SetUser profile, Action<string>? consume = null) =>
        Run(Exchange(Post(ForUser(LEADERBOARD_USER_SET, User.user_id), profile), ProfileLog, consume));

    WebRequest Get(string path, int userID) => WebRequest.Get(LEADERBOARD_SERVER_URL + ForUser(path, userID));

    WebRequest Post<T>(string path, T body) => WebRequest.Post(LEADERBOARD_SERVER_URL + path, ServerJson.Write(body));

    /// <summary>
    /// As an iterator, this does nothing until it is run. The request itself, with its serialised
    /// body, is already built by then, so later changes to the data do not reach it.
    /// </summary>
    IEnumerable<Wait> Exchange(WebRequest request, LogLines log, Action<string>? consume = null, Action? failed = null)
    {
        // Shared with the callback below: null means that no outcome has arrived. A reported error
        // fills it too, and so ends the wait.
        WebReply? reply = null;
        // This replaces the whole header list, so headers set by Get or Post would be lost.
        Web.Send(request with { Headers = [JsonContent, ("secret", LEADERBOARD_SECRET_KEY)] }, outcome => reply = outcome);
        yield return Wait.Until(() => reply is not null);
        // Logged before the consumer runs, so the text is on record even if the consumer throws.
        log.Write(reply!);
        if (reply!.Error is null)
            consume?.Invoke(reply.Text);
        else
            failed?.Invoke();
    }
}
