/*
 * Throws as soon as the state of a running game contradicts itself. Monkey calls Check after each
 * action and again after a short wait. It looks first at logged errors and stored progress, and
 * goes on to coins, screens and the open puzzle only in the main scene. Between calls it remembers
 * the first logged error and the last progress per language. Dispose must follow, since the static
 * log event holds on to the object.
 */
namespace Lexmoor.Driver;

/// <summary>What must hold whatever the player does, also across restarts.</summary>
sealed class Invariants : IDisposable
{
    readonly GameDriver game;
    readonly Dictionary<string, int> progress = [];
    string? loggedError;

    public Invariants(GameDriver game)
    {
        this.game = game;
        Log.Written += Listen;
    }

    public void Check()
    {
        Require(loggedError is null, $"An error was logged: {loggedError}");
        CheckProgress();
        if (!game.IsInMainScene)
            return;
        CheckBalance();
        CheckScreens();
        if (Board.instance is { IsShown: true, TakesSwipes: true, tileslist.Count: > 0 } board)
            CheckBoard(board);
    }

    public void Dispose() => Log.Written -= Listen;

    static void CheckBalance()
    {
        Require(User.coins >= 0, $"The balance is {User.coins}.");
        // The current balance is the default, so a save without a stored balance passes.
        var stored = Prefs.GetInt(PrefKeys.Coins, User.coins);
        Require(stored == User.coins, $"The balance is {User.coins}, but {stored} is stored.");
    }

    static void CheckScreens()
    {
        var (header, board) = (Header.instance, Board.instance);
        Require(header.IsOnBoard || !board.IsShown, "The board is shown under another screen.");
        Require(header.IsOnBoard || !LevelCompleteScreen.instance.IsOpen, "The end screen is open over another screen.");
        var needsPuzzle = MessageDialog.activePanel is FeaturePointer or TutorialWord or TouchHintPanel or ExtraWordsWindow;
        Require(!needsPuzzle || board.tileslist.Count > 0, "A panel of the board is open without a puzzle.");
        var coversDart = TouchHintPanel.instance.IsOpen && MessageDialog.activePanel != TouchHintPanel.instance;
        Require(!coversDart, "A panel has opened under the grid, which is lifted for the dart.");
    }

    static void CheckBoard(Board board)
    {
        var found = board.tileslist.Count(cell => cell.isLetterGuessed);
        Require(board.noOfWordsFound == found, $"{found} cells are found, but {board.noOfWordsFound} are counted.");
        if (board.IsDaily)
            return;
        Require(board.currentPuzzle <= GameManager.instance.Progress, $"Puzzle {board.currentPuzzle} is open, but still locked.");
        // Puzzles are numbered through all levels: if a level had 20 of them, number 45 would be
        // level 2, place 5, both counted from zero.
        var (level, place) = Math.DivRem(board.currentPuzzle, GameManager.PuzzlesPerLevel);
        Require(new PuzzleData(PuzzleDB.levels[level].Puzzles[place], true).words.SequenceEqual(board.currentPuzzleData.words),
            "The board shows a puzzle of another place or language.");
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    void CheckProgress()
    {
        foreach (var language in Languages.All)
        {
            var (before, now) = (progress.GetValueOrDefault(language), Prefs.GetInt(PrefKeys.Progress(language)));
            // A language not seen before counts as 0, and an equal value passes, so only a fall
            // fails, such as from 12 to 11.
            Require(now >= before, $"The progress in {language} fell from {before} to {now}.");
            progress[language] = now;
        }
    }

    void Listen(LogLevel level, string message, Exception? cause)
    {
        // Keeps the first error, as later ones may only follow from it. It is not cleared, so each
        // later Check fails too.
        if (level == LogLevel.Error)
            loggedError ??= $"{message} {cause}";
    }
}
