namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    /// <summary>The words of the grid, as soon as a puzzle is on the board.</summary>
    public IReadOnlyList<string> GridWords => OpenBoard.currentPuzzleData.words;

    public IReadOnlyList<string> ExtraWords => OpenBoard.currentPuzzleData.extraWords;

    /// <summary>The grid words that still have a cell to find.</summary>
    public IReadOnlyList<string> UnfoundWords =>
    [
        .. Board.instance.collectLetters.Where((word, index) =>
            Enumerable.Range(0, word.Length).Any(letter => !Board.instance.CellOf(index, letter).isLetterGuessed)),
    ];

    /// <summary>The wheel has arrived, and nothing covers it.</summary>
    public bool CanSwipe =>
        Board.instance is { IsShown: true, TakesSwipes: true, letters.Count: > 0 } board
        && Math.Abs(board.letterPanel.WorldScale / board.WorldScale - 1) < 0.05f
        && board.letters.All(letter => Stage.HitTest(letter.WorldPosition) == board);

    public int FoundCells => OpenBoard.tileslist.Count(cell => cell.isLetterGuessed);

    Board OpenBoard
    {
        get
        {
            WaitUntil(() => Board.instance is { IsShown: true, tileslist.Count: > 0 }, Patience, "a puzzle on the board");
            return Board.instance;
        }
    }

    /// <summary>Starts the game, presses Play, and waits until the wheel can be swiped.</summary>
    public static GameDriver StartOnBoard(
        int progress = 23, string language = Languages.English, Action<Preferences>? prefs = null)
    {
        var game = Start(progress, language, coins: 1000, prefs);
        // A newcomer is taken to the first puzzle without being asked.
        if (!Header.instance.IsOnBoard)
            game.Tap("Play");
        game.WaitForWheel();
        return game;
    }

    /// <summary>Waits until the wheel can be swiped, swipes a word, and waits until its letters have landed.</summary>
    public void Swipe(string word)
    {
        WaitForWheel();
        Drag(PathOf(word));
        WaitUntil(() => !Board.instance.IsWordInFlight, Patience);
    }

    /// <summary>Swipes grid words until every cell is found.</summary>
    public void SolvePuzzle()
    {
        var board = OpenBoard;
        foreach (var word in GridWords)
        {
            if (board.noOfWordsFound < board.tileslist.Count)
                Swipe(word);
        }
    }

    /// <summary>
    /// Finds every grid word but one, and drags the last without waiting for what follows, so that the solve can be watched
    /// from its first frame. The sounds heard until then are forgotten.
    /// </summary>
    public void DragLastWord()
    {
        var words = GridWords;
        foreach (var word in words.Take(words.Count - 1))
            Swipe(word);
        WaitForWheel();
        Sounds.Clear();
        Drag(PathOf(UnfoundWords[0]));
    }

    public void WaitForWheel() => WaitUntil(() => CanSwipe, Patience, "the wheel to take a swipe");

    /// <summary>Where the letters of a word are on the wheel.</summary>
    public Vector2[] PathOf(string word)
    {
        var unused = OpenBoard.letters.ToList();
        return [.. word.Select(Take)];

        Vector2 Take(char character)
        {
            var letter = unused.Find(candidate => candidate.letter[0] == character)
                ?? throw new ArgumentException($"The wheel cannot spell {word}.", nameof(word));
            unused.Remove(letter);
            return letter.WorldPosition;
        }
    }
}
