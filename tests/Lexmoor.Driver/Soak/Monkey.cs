namespace Lexmoor.Driver;

/// <summary>
/// Uses the game at random, and checks after each action that nothing has broken. The seed decides everything, from the save
/// to the last press, so a failure comes again with its seed.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    const int ActionsReported = 30;

    readonly int seed;
    readonly RandomSource dice;
    readonly GameDriver game;
    readonly Invariants invariants;
    readonly List<string> journal = [];
    readonly Action[] repertoire;

    public Monkey(int seed)
    {
        (this.seed, dice, game) = (seed, new RandomSource(seed), new GameDriver { Seed = seed });
        invariants = new Invariants(game);
        (Action Act, int Weight)[] habits =
        [
            (PressControl, 400), (DoublePress, 60), (PressTwoControls, 50), (PressAnywhere, 70), (HoldControl, 10),
            (DragAnywhere, 20), (Scroll, 10), (PressInList, 20), (PressEscape, 50), (Type, 15), (ChangeLanguage, 4),
            (SwipeGridWord, 120), (SwipeExtraWord, 30), (SwipeNonsense, 20), (BeginSwipe, 10), (SwipeAllButOne, 20),
            (Pause, 15), (JumpClock, 12), (Restart, 4), (Idle, 4), (Look, 2), (LoseCoins, 10),
            (DisturbNetwork, 10), (MendNetwork, 10), (DisturbAdverts, 4), (BringNews, 6),
            (SolvePuzzle, 10), (GoToMainScreen, 4), (GoToBoard, 4),
        ];
        repertoire = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];
    }

    public ButtonCoverage Coverage { get; } = new();

    /// <summary>Starts a game, acts so many times, and must then get to a puzzle and solve it by ordinary presses.</summary>
    public void Run(int actions)
    {
        try
        {
            StartGame();
            if (OneIn(2))
                Do(Idle);
            for (var i = 0; i < actions; i++)
                Do(dice.Pick(repertoire));
            Do(SolvePuzzle);
            Coverage.NoteScene();
            game.Quit();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Seed {seed} of {actions} actions: {failure.Message}\n{game.Situation}\nThe last actions:\n"
                + string.Join('\n', journal.TakeLast(ActionsReported)), failure);
        }
    }

    public void Dispose()
    {
        invariants.Dispose();
        game.Dispose();
    }

    void Do(Action act)
    {
        act();
        invariants.Check();
        Linger();
        invariants.Check();
        if (game.Device.HasQuit)
            Restart();
    }

    /// <summary>Mostly too short for an animation to end.</summary>
    void Linger() => game.Wait(dice.Value switch
    {
        < 0.3f => 0,
        < 0.7f => dice.Range(0, 0.4f),
        < 0.97f => dice.Range(0.4f, 1.5f),
        _ => dice.Range(1.5f, 8),
    });

    void SolvePuzzle()
    {
        const float ShuffleTime = 1;
        Note("solve a puzzle");
        game.PointerUp();
        game.Wait(ShuffleTime);
        var player = new Player(game);
        if (game.CanSwipe && Board.instance.IsDaily)
            player.SolveDailyPuzzle();
        else
            player.SolvePuzzle();
    }

    void GoToMainScreen()
    {
        Note("go to the main screen");
        game.PointerUp();
        new Player(game).GoToMainScreen();
    }

    void GoToBoard()
    {
        Note("go to the board");
        game.PointerUp();
        new Player(game).GoToBoard();
    }

    /// <summary>Nothing is drawn otherwise, and drawing can fail too.</summary>
    void Look()
    {
        const int Width = 54;
        Note("look");
        game.Runtime.Capture(Width);
    }

    void Idle()
    {
        Note("do nothing");
        game.Wait(dice.Range(8f, 30));
    }

    void Note(string action) => journal.Add($"  {Clock.RealTime,9:F2} s  {action}");

    bool OneIn(int chances) => dice.Range(0, chances) == 0;
}
