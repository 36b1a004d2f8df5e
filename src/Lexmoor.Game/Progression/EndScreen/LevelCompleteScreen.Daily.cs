namespace Lexmoor.Game;

// The pass after a daily puzzle: a key, on every fifth key the chest, and the day's coins.
public sealed partial class LevelCompleteScreen
{
    const float ChestOpeningTime = 2;

    /// <summary>The keys that the bar shows on this pass.</summary>
    int keysShown;

    /// <summary>The chest that this pass opens, owed from the solve on.</summary>
    OwedChest? owedChest;

    /// <summary>Books the key, and the chest that it completes, in the frame of the solve, as the day itself is booked.</summary>
    void OweKeys()
    {
        owedChest?.PayRest();
        owedChest = null;
        if (!IsDaily)
            return;
        keysShown = Math.Clamp(Prefs.GetInt(PrefKeys.KeyProgressNumber) + (firstTime ? 1 : 0), 0, Chest.KeysNeeded);
        if (!firstTime)
            return;
        var opens = keysShown == Chest.KeysNeeded;
        Prefs.SetInt(PrefKeys.KeyProgressNumber, opens ? 0 : keysShown);
        if (opens)
            owedChest = OwedChest.Draw(Game.Progress, Dice);
    }

    IEnumerable<Wait> ShowKeys()
    {
        yield return Wait.Seconds(0.2f);
        PopIn(completedLevelText);
        yield return Wait.Seconds(0.2f);
        PopIn(dailyProgress);
        PopIn(chestObject);
        BringSheet();
        Unfold();
        dailyProgress.DailyButtonFill(keysShown, earned: firstTime);
        ShowChest();
        yield return Wait.Seconds(0.7f);
    }

    void ShowChest()
    {
        if (owedChest is not null)
        {
            Run(DailyChestAnimation());
            FBEventManager.evDailyPuzzleRewarded();
        }
        else
        {
            FBEventManager.evDailyPuzzleFinishedEvent();
        }
    }

    IEnumerable<Wait> DailyChestAnimation()
    {
        yield return Wait.For(Run(chestObject.Rattle(ChestOpeningTime)));
        if (IsOpen)
            confetti.Burst();
        chestObject.SpringOpen();
        Run(SetDPReward());
    }

    IEnumerable<Wait> SetDPReward()
    {
        if (owedChest is not { } chest)
            yield break;
        foreach (var (slot, reward) in chest.Rewards.Index())
        {
            chest.Pay(slot);
            chestObject.Release(reward, slot);
            yield return Wait.Seconds(0.5f);
        }
    }

    void EndDailyPass()
    {
        if (firstTime)
            Run(DailyCoinAnimation(owedAward));
        homeButton.Active = true;
        PopIn(nextDailyButton);
    }

    IEnumerable<Wait> DailyCoinAnimation(OwedCoins? owed)
    {
        AnnounceAward(Award);
        yield return Wait.For(Run(Volley.Fly(award, storeButton, Award)));
        owed?.Book();
    }
}
