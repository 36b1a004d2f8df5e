namespace Lexmoor.Game.Tests;

/// <summary>
/// Plays one session again and again, failing the disk at each of its operations in turn, and holds what a restart finds
/// against what the player had seen.
/// </summary>
public sealed class FailingDiskTests
{
    const int Coins = 1000;

    /// <summary>What the player has seen, as the files hold it.</summary>
    record State(
        int Coins, int Progress, int Keys, int FreeHints, int FreeDarts, int FreeFireworks, int DailySolved, bool Spun,
        int Hints, int ExtraWords, int FoundWords)
    {
        /// <summary>Coins and chest rewards that are owed count as paid, since the next start pays them.</summary>
        public static State Now()
        {
            var english = GameManager.instance.saveData.Of(Languages.English);
            var chest = Prefs.GetString(PrefKeys.OwedChest).Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(':')).ToLookup(entry => entry[0], entry => int.Parse(entry[1]));
            int Uses(string key) => Prefs.GetInt(key) + chest[key].Sum();
            return new(
                User.coins + chest["coin"].Sum()
                + Enum.GetValues<User.TransactionType>().Sum(reason => Prefs.GetInt(PrefKeys.OwedCoins(reason))),
                GameManager.instance.Progress,
                Prefs.GetInt(PrefKeys.KeyProgressNumber),
                Uses(PrefKeys.HintLetterCount),
                Uses(PrefKeys.BoosterTouchCount),
                Uses(PrefKeys.BoosterFireworksCount),
                Prefs.GetInt(PrefKeys.DailyProgress(Clock.Today.ToDateKey())),
                Prefs.GetBool(PrefKeys.DailySpin(Clock.Today)),
                english.hintsDict.Values.Concat(english.dailyPuzzleHintsDict.Values).Sum(cells => cells.Sum()),
                english.extraWordsDict.Values.Concat(english.dailyPuzzleExtraWordsDict.Values).Sum(found => found.Count(f => f)),
                Prefs.GetInt("FoundCurrentWordsCount_English") + Prefs.GetInt("FoundDailyCurrentWordsCount_English"));
        }
    }

    /// <summary>What the files hold once a start has paid whatever an earlier run still owed.</summary>
    static State AfterStart()
    {
        Assert.Equal("", Prefs.GetString(PrefKeys.OwedChest));
        Assert.All(Enum.GetValues<User.TransactionType>(), reason => Assert.Equal(0, Prefs.GetInt(PrefKeys.OwedCoins(reason))));
        return State.Now();
    }

    /// <summary>The session. It calls <paramref name="seen"/> after each thing that the player sees happen, at rest.</summary>
    static void Play(GameDriver game, Action seen)
    {
        void SolveWordByWord()
        {
            game.WaitForWheel();
            foreach (var word in game.UnfoundWords.ToList())
            {
                if (Board.instance.noOfWordsFound < Board.instance.tileslist.Count)
                {
                    game.Swipe(word);
                    seen();
                }
            }
        }

        game.Tap("Play");
        game.Swipe(game.ExtraWords[0]);
        seen();
        game.Tap("Hint");
        game.Wait(1);
        seen();
        SolveWordByWord();
        game.GoToNextPuzzle();
        seen();
        game.Press(Key.Escape);
        game.Tap("Confirm");
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);

        game.Tap("Daily");
        SolveWordByWord();
        game.WaitAtEndScreen();
        game.Wait(4);
        seen();
        game.Tap("Home");
        game.Wait(1);

        game.Tap("DailySpin");
        game.DoubleTap("Spin");

        // A video that has been shown has used up the day's spin, though it may end before it pays.
        game.WaitUntil(() => game.ShowsAdvert);
        seen();
        game.WatchVideo();
        game.Wait(6);
        seen();
        if (game.CanPress("Close"))
            game.Tap("Close");
        game.Wait(1);

        game.Tap("Store");
        game.DoubleTap("crossword_product1");
        game.DoubleTap("Continue");
        game.Wait(3);
        seen();
    }

    static GameDriver StartSession(bool usesThreads = false) => GameDriver.Start(
        progress: 42, coins: Coins, prefs: stored => stored.SetInt(PrefKeys.KeyProgressNumber, 4), usesThreads: usesThreads);

    /// <summary>Plays the session on a sound disk: the states that the player saw, and the disk's count of changes by each.</summary>
    static (List<State> States, List<int> Changes) PlaySoundly()
    {
        using var game = StartSession();
        List<State> states = [State.Now()];
        List<int> changes = [game.Disk.Changes];
        Play(game, () =>
        {
            states.Add(State.Now());
            changes.Add(game.Disk.Changes);
        });
        return (states, changes);
    }

    /// <summary>Plays the session on a disk that fails, restarts on a sound one, and returns what the files hold then.</summary>
    static State Restarted(Action<MemoryFileSystem> fail, Action<GameDriver>? beforeQuitting = null)
    {
        using var game = StartSession();
        fail(game.Disk);
        Play(game, () => { });
        beforeQuitting?.Invoke(game);
        game.Quit();
        (game.Disk.ChangeFails, game.Disk.FillsAt) = (null, null);
        game.Restart();
        return AfterStart();
    }

    /// <summary>
    /// Every change of the disk in the session is failed in turn when LEXMOOR_EVERY_CHANGE is set; otherwise, to keep the suite
    /// quick, every tenth.
    /// </summary>
    static IEnumerable<int> Points(List<int> changes, int offset)
    {
        var step = Environment.GetEnvironmentVariable("LEXMOOR_EVERY_CHANGE") is null ? 10 : 1;
        for (var change = changes[0] + 1 + offset % step; change <= changes[^1]; change += step)
            yield return change;
    }

    /// <summary>
    /// What the player saw just before and just after the action in which the disk made that change. A puzzle's last word may
    /// also be stored before the puzzle is booked as solved: the puzzle is then completed as soon as it opens.
    /// </summary>
    static State[] AroundChange(List<State> states, List<int> changes, int change)
    {
        var after = changes.FindIndex(count => count >= change);
        var (before, next) = (states[after - 1], states[after]);
        var solves = next.FoundWords == 0 && before.FoundWords > 0;
        return solves ? [before, before with { FoundWords = before.FoundWords + 1 }, next] : [before, next];
    }

    [Fact]
    public void The_session_changes_everything_that_the_sweeps_check()
    {
        var (states, _) = PlaySoundly();
        var (first, last) = (states[0], states[^1]);
        Assert.True(last.Progress > first.Progress && last.DailySolved > 0 && last.Spun && last.Keys == 0);
        Assert.True(last.Hints > 0 && last.ExtraWords > 0 && (last.FreeHints > first.FreeHints || last.FreeDarts > 0 || last.FreeFireworks > 0));
        Assert.True(last.Coins > first.Coins);
    }

    [Fact]
    public void Killed_at_any_change_of_the_disk_a_restart_finds_the_whole_state_before_or_after_the_action() =>
        EachRestartFindsTheStateAroundItsChange(offset: 0, change => disk => disk.ChangeFails = number => number >= change);

    [Fact]
    public void A_change_that_fails_once_is_made_good_and_nothing_is_lost()
    {
        var (states, changes) = PlaySoundly();
        Assert.All(Points(changes, offset: 3), change =>
            Assert.Equal(states[^1], Restarted(disk => disk.ChangeFails = number => number == change)));
    }

    [Fact]
    public void A_disk_that_fills_at_any_point_keeps_the_whole_state_before_or_after_the_action() =>
        EachRestartFindsTheStateAroundItsChange(offset: 5, change => disk => disk.FillsAt = number => number >= change);

    /// <summary>Fails the disk from each sampled change on, and demands the state just before or just after that change.</summary>
    static void EachRestartFindsTheStateAroundItsChange(int offset, Func<int, Action<MemoryFileSystem>> failFrom)
    {
        var (states, changes) = PlaySoundly();
        Assert.All(Points(changes, offset), change =>
        {
            var found = Restarted(failFrom(change));
            var around = AroundChange(states, changes, change);
            Assert.True(around.Contains(found), $"{change}: {found} {string.Join(" ", around)}");
        });
    }

    [Fact]
    public void A_disk_that_fills_at_any_point_and_has_room_again_before_the_end_loses_nothing()
    {
        var (states, changes) = PlaySoundly();
        Assert.All(Points(changes, offset: 7), change =>
            Assert.Equal(states[^1], Restarted(
                disk => disk.FillsAt = number => number >= change,
                beforeQuitting: game => game.Disk.FillsAt = null)));
    }

    /// <summary>Plays a daily solve with the chest for so many frames after the last word, then ends the game without a save.</summary>
    /// <param name="usesThreads">
    /// Saves on a thread of their own, which may still be writing the last frame's change when the game is ended.
    /// </param>
    static (State Before, State Restarted) KilledAfterDailySolve(int frames, bool usesThreads)
    {
        using var game = StartSession(usesThreads);
        // A frame is shown once the disk holds what it saved, and so the next begins only then.
        if (usesThreads)
        {
            game.RunFrame = seconds =>
            {
                Files.WaitUntilWritten();
                game.Runtime.Update(seconds);
            };
        }
        game.FrameSeconds = 1 / 30f;
        game.Tap("Daily");
        game.WaitForWheel();
        var before = State.Now();
        foreach (var word in game.UnfoundWords.Skip(1).ToList())
            game.Swipe(word);
        game.WaitForWheel();
        game.Drag(game.PathOf(game.UnfoundWords[0]));
        for (var frame = 0; frame < frames; frame++)
            game.Frame();
        game.Disk.ChangeFails = _ => true;
        game.Quit();
        game.Disk.ChangeFails = null;
        game.Restart();
        return (before, AfterStart() with { FoundWords = 0 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killed_at_any_frame_from_the_daily_solve_to_the_end_of_the_chest_a_restart_pays_the_key_and_the_whole_chest(
        bool usesThreads)
    {
        const int Frames = 150;
        var (_, whole) = KilledAfterDailySolve(Frames, usesThreads);
        Assert.True(whole.DailySolved == 1 && whole.Keys == 0 && whole.FreeDarts + whole.FreeHints + whole.FreeFireworks > 0, $"{whole}");
        // With threads the run cannot be repeated exactly, so fewer frames are tried; the store's own tests hold a write still.
        for (var frames = 0; frames < Frames; frames += usesThreads ? 10 : frames < 20 ? 1 : 4)
        {
            var (before, restarted) = KilledAfterDailySolve(frames, usesThreads);
            Assert.True(restarted == whole || restarted == before with { FoundWords = 0 }, $"{frames} frames: {restarted}");
        }
    }
}
