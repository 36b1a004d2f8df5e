namespace Lexmoor.Game;

/// <summary>The claim, over the leaderboard, of the coins that a day's rank has earned.</summary>
public sealed partial class RewardedPopUp : Popup
{
    const string NoRank = "-";
    const float Pause = 1;
    const float ScaleTime = 0.2f;

    static readonly CoinVolley Volley = new(Count: 3, Gap: 0.27f);

    OwedCoins? claimDaily;

    public static RewardedPopUp instance { get; private set; } = null!;

    /// <param name="kind">Only "daily" exists.</param>
    /// <param name="reward">The coins, as the server wrote them.</param>
    /// <param name="rank">The rank as the server wrote it, or "-" for none.</param>
    public IEnumerable<Wait> CallPopUp(string kind, string reward, string rank)
    {
        Log.Debug($"Leaderboard panel {LeaderBoardScene.instance.activePanel?.Name}, {kind} reward {reward}");
        if (Invariant.ParseInt(reward) is not ({ } coins and > 0))
        {
            Log.Warning($"The leaderboard's gift is ignored: \"{reward}\" is not a number of coins.");
            yield break;
        }

        // The server counts the gift as handed out from now on.
        var gift = new OwedCoins(User.TransactionType.LEADERBOARDREWARD, coins);
        yield return Wait.Until(static () => LeaderBoardScene.instance.activePanel is null);
        LeaderBoardScene.instance.activePanel = this;
        claimDaily = gift;
        yield return Wait.Seconds(Pause);

        rewardText.Text = coins.ToText();
        if (rank != NoRank && Invariant.ParseInt(rank) is { } place)
            (barText.Text, barText.Active) = (Localization.Shaped(Texts.LRank.With(place)), true);
        (storeButton.Active, claimButton.Interactable, claimButton.Scale) = (true, true, 0);
        yield return Wait.For(Open(seconds: ScaleTime));
        claimButton.ScaleTo(1, ScaleTime / 2, Ease.OutBack);
    }

    public void ClickedClaim() => Run(Claim());

    IEnumerable<Wait> Claim()
    {
        claimButton.Interactable = false;
        foreach (var wait in Volley.Fly(coinPos, storeButton.Counter))
            yield return wait;
        claimDaily?.Book();
        yield return Wait.Seconds(Pause);
        LeaderBoardScene.instance.activePanel = null;
        storeButton.Active = false;
        Close(ScaleTime);
    }
}
