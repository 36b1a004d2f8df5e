/*
 * Fills and opens the prize popup. Show selects the daily tab, copies the player's rank and
 * picture from LeaderBoardScene, and then opens the window. Either tab goes through CreatePrizes,
 * which marks the tab and rebuilds the rows from the band names and the matching coin table.
 */
namespace Lexmoor.Game;

/// <summary>The coins that each band of ranks wins in a day and in a week, with the player's own rank.</summary>
public sealed partial class PrizesScene : Popup
{
    const float SwitchTime = 0.2f;

    /// <summary>
    /// Both coin tables run parallel to medalArrayWeek: a band without a coin entry at its index
    /// would throw in CreatePrizes.
    /// </summary>
    static readonly int[] coinArray = [500, 400, 300, 200, 100, 50, 25];
    static readonly int[] coinArrayWeek = [1500, 1200, 900, 600, 300, 150, 75];

    public static PrizesScene instance { get; private set; } = null!;

    /// <summary>
    /// Built anew on each read, so the place names are looked up again whenever the rows are
    /// rebuilt.
    /// </summary>
    static string[] medalArrayWeek =>
        [Texts.FirstPlace, Texts.SecondPlace, Texts.ThirdPlace, "4 - 10", "11 - 30", "31 - 60", "61 - 100"];

    /// <summary>A rank with its ending, or the word for having none.</summary>
    public static string RankText(string rank) =>
        Invariant.ParseInt(rank) is > 0 and var place ? place.ToText() + EndingOf(place) : Texts.Unranked;

    public void Show()
    {
        TodayRewardClicked();
        SetUser();
        Open(seconds: SwitchTime);
    }

    public void Hide() => Close(SwitchTime);

    public void TodayRewardClicked() => CreatePrizes(weekly: false);

    public void WeeklyRewardClicked() => CreatePrizes(weekly: true);

    /// <summary>
    /// The teens are matched first, on the last two digits: 112 gives (12, 2) and takes "th", while
    /// 22 gives (22, 2) and takes "nd".
    /// </summary>
    static string EndingOf(int place) => (place % 100, place % 10) switch
    {
        (11 or 12 or 13, _) => Texts.EndingTh,
        (_, 1) => Texts.EndingSt,
        (_, 2) => Texts.EndingNd,
        (_, 3) => Texts.EndingRd,
        _ => Texts.EndingTh,
    };

    void CreatePrizes(bool weekly)
    {
        (today.IsSelected, week.IsSelected) = (!weekly, weekly);
        body.DestroyChildren();
        var coins = weekly ? coinArrayWeek : coinArray;
        foreach (var (i, band) in medalArrayWeek.Index())
            body.Add(new PrizeRow(LeaderBoardScene.medals.ElementAtOrDefault(i) ?? Pictures.MedalPlain, band, coins[i]));
    }

    void SetUser()
    {
        var scene = LeaderBoardScene.instance;
        rank.Text = RankText(scene.ownerRank);
        // The social picture is used only while signed in and already present; otherwise the
        // player's avatar stands in.
        avatar.PhotoTexture = (FacebookManager.IsLoggedIn ? scene.facebookUserAvatar : null) ?? scene.userAvatar;
    }
}
