/*
 * Checks how values from the remote configuration reach the game at start-up, and what holds when
 * the fetch or a single value fails. Values are planted as settings under remoteValues: while the
 * game is being prepared, because the fetch belongs to the start; the tests then read the static
 * results of RemoteConfigManage, User and GameManager. The last two tests cover the version
 * comparison and the update dialog that depends on it.
 */
using static Lexmoor.Game.MessageDialog;
using static Lexmoor.Game.RemoteConfigManage;

namespace Lexmoor.Game.Tests;

public class RemoteConfigTests
{
    static GameDriver StartWith(int progress, params (string Key, string Value)[] values) =>
        GameDriver.Start(progress, prepare: game =>
        {
            foreach (var (key, value) in values)
                game.Settings[$"remoteValues:{key}"] = value;
        });

    /// <summary>
    /// The reward of 100 and the active dictionary button come with a successful fetch although no
    /// value is planted for them; without success the fields stay at 25 and false. The start-up
    /// hook depends on availability alone, so it runs even for Failure and Pending, while
    /// remoteFetchIsCompleted needs Success.
    /// </summary>
    [Theory]
    [InlineData(true, FetchStatus.Success, 100, 2, true, true)]
    [InlineData(true, FetchStatus.Failure, 25, 0, false, false)]
    [InlineData(true, FetchStatus.Throttled, 25, 0, false, false)]
    [InlineData(true, FetchStatus.Pending, 25, 0, false, false)]
    [InlineData(false, FetchStatus.Success, 25, 0, false, false)]
    public void The_built_in_values_hold_unless_a_fetch_succeeds_and_the_start_up_hook_runs_after_any_answer(
        bool available, FetchStatus outcome, int reward, int variant, bool on, bool completed)
    {
        // The hook gives a player who bought the removal of adverts the rest of what a paying player has.
        using var game = GameDriver.Start(progress: 3, prefs: prefs => prefs.SetInt("NoAds_user", 1), prepare: game =>
        {
            game.Settings["remoteValues:backgroundABTest"] = "2";
            game.StandInsCreated += standIns =>
                (standIns.RemoteConfig.IsAvailable, standIns.RemoteConfig.Outcome) = (available, outcome);
        });

        Assert.Equal((reward, variant, on), (watchVideoReward, backgroundAB, dictionaryButtonActive));
        Assert.Equal((available, available, completed), (isServicesInitialized, User.paid_user, remoteFetchIsCompleted));
        Assert.Equal(
            [70, 14, 4, 20, 12, 40, 20],
            [InterstitialCap(), InterstitialADCap(), DailyPuzzleCap(), DailySpinCap(),
                RatingCap(), StoreBundleCap(), DailyHintCap()]);
    }

    [Fact]
    public void Remote_values_replace_the_defaults_except_where_they_are_zero()
    {
        using var game = StartWith(
            3, ("interstitialCap", "0"), ("interstitialAdLevelCap", "3"), ("interstitialAdCap", "9"),
            ("spinWheelPer", "coin-5-40,coin-9-60"), ("loginStreak", "coin-1,coin-2"));

        // The planted 0 leaves InterstitialCap at 70. InterstitialADCap follows interstitialAdCap,
        // 9, and not the similarly named interstitialAdLevelCap, 3.
        Assert.Equal((70, 9), (InterstitialCap(), InterstitialADCap()));
        // A wheel entry such as coin-5-40 splits into the prize 5 and the percentage 40, kept in
        // two lists that share an index.
        Assert.Equal([5, 9], User.spin_wheel_slot_value!);
        Assert.Equal([40, 60], GameManager.instance.saveData.spin_wheel_slot_percentage!);
        Assert.Equal([1, 2], User.login_streak_value!);
    }

    [Fact]
    public void A_malformed_value_is_logged_and_keeps_its_default_while_the_others_apply()
    {
        // The wheel entry has the usual form, but its one slot has a share of 40 instead of a
        // total of 100, and it is counted among the four malformed values.
        using var game = StartWith(
            3, ("watchVideoReward", "lots"), ("storeBundle", "maybe"), ("spinWheelPer", "coin-5-40"), ("loginStreak", "coin"),
            ("ratingCap", "30"));

        Assert.Equal((100, false, 30), (watchVideoReward, bundleIsActive, RatingCap()));
        Assert.Equal((12, 9), (User.spin_wheel_slot_value!.Length, User.login_streak_value!.Length));
        Assert.Equal(4, game.LogLines.Count(line => line.Contains("is malformed")));
    }

    [Fact]
    public void A_wheel_of_more_slots_than_the_draw_can_pick_keeps_the_default()
    {
        // The shares add up to 100 (88 + 12 × 1), so the number of slots, 13, is the one thing
        // wrong. Progress 23 is past the daily spin cap of 20, so the wheel can be opened.
        var thirteen = "coin-500-88," + string.Join(',', Enumerable.Repeat("coin-1-1", 12));
        using var game = StartWith(23, ("spinWheelPer", thirteen));
        game.Tap("DailySpin");
        game.Wait(1);
        Assert.Equal(12, game.Shown<WheelPart>().Count());
        Assert.DoesNotContain(500, User.spin_wheel_slot_value!);
    }

    /// <summary>
    /// Parts compare as numbers from the left, so 1.10.0 is newer than 1.9.0. A wanted version with
    /// two parts or an unreadable part makes nothing older, so it prompts no update.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("1.2.2", "1.2.3", true)]
    [InlineData("1.1.9", "1.2.3", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.0.0", "1.2", false)]
    [InlineData("1.0.0", "2.x.0", false)]
    public void Versions_compare_part_by_part(string own, string wanted, bool isOlder) =>
        Assert.Equal(isOlder, UpdateCheck.IsOlder(own, wanted));

    /// <summary>
    /// The minimum is met first: below 2.0.0 the update is forced although 3.0.0 is also
    /// recommended. With an empty minimum, the offer appears at progress 11 but not at 10.
    /// </summary>
    [Theory]
    [InlineData("2.0.0", "3.0.0", 11, MessageDialogType.ForceUpdate)]
    [InlineData("", "3.0.0", 11, MessageDialogType.OptionalUpdate)]
    [InlineData("", "3.0.0", 10, null)]
    public void An_update_is_forced_below_the_minimum_and_offered_to_experienced_players(
        string minimum, string recommended, int progress, MessageDialogType? dialog)
    {
        using var game = StartWith(progress, ("min_version_android", minimum), ("finalversionTest", recommended));

        Assert.Equal(dialog, instance.isShown ? instance.messageDialogType : null);
    }
}
