/*
 * Plays the part of the server in the middle of a run. Missions and goals are handed straight to
 * their managers as JSON, while a sale is laid down as a network reply before the game is told to
 * fetch it. BringNews picks one of the three; AskForConsent and Populate prepare the consent reply
 * and the social network for StartGame.
 */
using Lexmoor.StandIns;

namespace Lexmoor.Driver;

// What only a real server would offer. Without it, a good part of the game stays out of the monkey's reach.
public sealed partial class Monkey
{
    static readonly string[] GoalKinds = ["puzzle", "daily_puzzle", "extra_words"];
    /// <summary>
    /// The first can run out while the monkey plays, the second is two hours, and the third about
    /// eleven and a half days.
    /// </summary>
    static readonly int[] OfferSeconds = [20, 7200, 1_000_000];

    void AskForConsent()
    {
        game.Settings["servers:consent"] = "https://consent.example/";
        game.Network.Reply("consent.example", """{"is_request_in_eea_or_unknown":true}""");
    }

    void Populate(SocialNetworkStandIn network)
    {
        if (OneIn(2))
            network.Friends.AddRange(["Ada", "Boris", "سلمى"]);
        if (OneIn(4))
            network.Declined.Add(FacebookManager.FriendsPermission);
    }

    void BringNews()
    {
        if (!game.IsInMainScene)
            return;
        if (MissionManager.instance.onMissionReady is null)
            MainMenuScript.instance.MissionButtonsActive();
        // The id is 1 or 2, as the upper bound is exclusive, so the same id can come again while
        // its offer still runs.
        dice.Pick<Action<int, int>>([StartMission, SetGoal, StartSale])(dice.Range(1, 3), dice.Pick(OfferSeconds));
    }

    void StartMission(int id, int seconds)
    {
        Note($"start mission {id} for {seconds} s");
        MissionManager.instance.GetMission($$"""
            {"id": {{id}}, "date_end_epoch": {{seconds}}, "missions": [{"mission_count": 1, "reward_count": 10},
             {"mission_count": 3, "reward_count": 20}, {"mission_count": 6, "reward_count": 30}]}
            """);
        if (SeesWheel)
            CatchBird(Board.instance);
    }

    static void CatchBird(Board board)
    {
        board.PrepareButterfly();
        board.Features();
        board.Run(board.ButterFlyFliyng(0));
    }

    void SetGoal(int id, int seconds)
    {
        Note($"set goal {id} for {seconds} s");
        DailyQuest.instance.GetDailyGoal($$"""
            {"id": {{id}}, "time_left": {{seconds}},
             "quests": [{"quest_type": "{{dice.Pick(GoalKinds)}}", "quest_type_count": 2, "quest_reward_amount": 40}]}
            """);
    }

    void StartSale(int id, int seconds)
    {
        Note($"start sale {id} for {seconds} s");
        // The reply has to be in place before GetCampaign asks for it. The end is a point in time
        // here, so the duration is added to the clock.
        game.Network.Reply("/campaign/", $$"""
            {"id": {{id}}, "product_android": {"name": "crossword_product2"}, "amount": 3000, "discount_percent": "50",
             "images": {}, "date_end_epoch": {{Clock.UnixSeconds + seconds}} }
            """);
        GameServerScript.GetProducts();
        GameServerScript.GetCampaign();
    }
}
