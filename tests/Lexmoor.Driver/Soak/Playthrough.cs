/*
 * Plays the game through a GameDriver and compares the game's own state with the counts kept here
 * after each solved puzzle. The constructor starts the game in the given language, and the solving
 * methods then carry on from wherever the last call left off. A count goes up only after its
 * checks have passed, so until then it is also the expected zero-based index of the puzzle just
 * solved.
 */
namespace Lexmoor.Driver;

/// <summary>The game from an empty data folder, played in order. It throws at the first fault.</summary>
public sealed class Playthrough : IDisposable
{
    const int DaysBetweenRestarts = 10;

    readonly GameDriver game = new() { FrameSeconds = 1 / 30f, HasInterstitials = true };
    readonly Player player;
    readonly Invariants invariants;

    public Playthrough(string language)
    {
        (player, invariants) = (new Player(game), new Invariants(game));
        // Set before the restart, because the check below expects the restarted game to have taken
        // up this language.
        game.Device.SystemLanguage = language;
        game.Restart();
        Expect(Localization.currentLanguageCode, language, "language");
    }

    public int SolvedLevelPuzzles { get; private set; }

    public int SolvedDailyPuzzles { get; private set; }

    public void SolveLevelPuzzles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            player.SolvePuzzle();
            // The count is still the old one here: after the third puzzle it is 2, so the current
            // puzzle must be 2 and the progress 3.
            Expect(Board.instance.currentPuzzle, SolvedLevelPuzzles, "level puzzle");
            Expect(GameManager.instance.Progress, SolvedLevelPuzzles + 1, "progress");
            invariants.Check();
            SolvedLevelPuzzles++;
        }
    }

    public void ReachAllComplete() => player.PressOnUntil(AllPuzzleComplete.instance);

    /// <summary>Solves one a day. The game stays minimised over most nights.</summary>
    public void SolveDailyPuzzles(int count)
    {
        for (var i = 0; i < count; i++)
        {
            player.GoToMainScreen();
            game.PauseFor((float)TimeSpan.FromDays(1).TotalSeconds);
            // True for i = 0 as well, so 25 days in one call restart the game on days 0, 10 and
            // 20.
            if (i % DaysBetweenRestarts == 0)
                game.Restart();
            player.SolveDailyPuzzle();
            Expect(GameManager.instance.currentDailyPuzzleIndex, SolvedDailyPuzzles, "daily puzzle");
            Expect(Prefs.GetInt(PrefKeys.DailyProgress(GameManager.instance.selectedDailyPuzzleDate)), 1, "progress of the day");
            invariants.Check();
            SolvedDailyPuzzles++;
        }
    }

    public override string ToString() =>
        $"{SolvedLevelPuzzles} level and {SolvedDailyPuzzles} daily puzzles solved. {game.Situation}";

    public void Dispose()
    {
        invariants.Dispose();
        game.Dispose();
    }

    static void Expect<T>(T actual, T expected, string what)
    {
        if (!Equals(actual, expected))
            throw new InvalidOperationException($"The {what} is {actual}, and should be {expected}.");
    }
}
