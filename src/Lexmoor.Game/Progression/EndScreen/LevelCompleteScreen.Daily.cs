namespace Lexmoor.Game;

// The pass after a daily puzzle: a key, on every fifth key the chest, and the day's coins.
public sealed partial class LevelCompleteScreen
{
    const float ChestOpeningTime = 2;

    IEnumerable<Wait> ShowKeys()
    {
        yield return Wait.Seconds(0.3f);
        PopIn(completedLevelText);
        var keys = Math.Clamp(Prefs.GetInt(PrefKeys.KeyProgressNumber) + (firstTime ? 1 : 0), 0, Chest.KeysNeeded);
        yield return Wait.Seconds(0.2f);
        PopIn(dailyProgress);
        PopIn(chestObject);
        dailyProgress.DailyButtonFill(keys, earned: firstTime);
        BookKeys(keys);
        yield return Wait.Seconds(1);
    }

    void BookKeys(int keys)
    {
        var opens = firstTime && keys == Chest.KeysNeeded;
        if (firstTime)
            Prefs.SetInt(PrefKeys.KeyProgressNumber, opens ? 0 : keys);
        if (opens)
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
        foreach (var (slot, reward) in ChestReward.Draw(Game.Progress, Dice).Index())
        {
            reward.Pay();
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
        yield return Wait.For(Run(FlyCoins(from: award)));
        owed?.Book();
    }
}
