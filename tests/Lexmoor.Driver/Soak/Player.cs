namespace Lexmoor.Driver;

/// <summary>Someone who only wants to solve puzzles, and presses the obvious button of whatever is in the way.</summary>
public sealed class Player(GameDriver game)
{
    const float Patience = 60;
    const float GlanceTime = 0.25f;

    /// <summary>The buttons that get something out of the way, the most obvious first.</summary>
    static readonly string[] WaysPast =
    [
        "CloseAdvert", "SkipAdvert", "GotIt", "LetsPlay", "OpenGift", "Collect", "Continue", "Next",
        "Close", "Dismiss", "Cancel", nameof(LoadingScreen),
    ];

    static readonly string[] MainScreenButtons = ["Menu", "Themes", "Store", "Play"];
    static readonly string[] BoardButtons = ["Back", "Home", "Store", "Shuffle", "Hint"];

    static bool IsSolved => LevelCompleteScreen.instance.IsOpen;

    /// <summary>Two introductions wait for a press on the very button that they introduce.</summary>
    string[] WaysOn =>
        game.IsInMainScene && MessageDialog.activePanel is Tutorial3 { part2active: false } ? [.. WaysPast, "ExtraWords"]
        : game.Shows("DailyIntroduction") ? [.. WaysPast, "Daily"]
        : WaysPast;

    /// <summary>Gets to a level puzzle from anywhere, and swipes until it is solved.</summary>
    public void SolvePuzzle() => Solve(Header.MenuState.Game);

    /// <summary>Gets to the daily puzzle from anywhere, and swipes until it is solved.</summary>
    public void SolveDailyPuzzle() => Solve(Header.MenuState.DailyGame);

    /// <summary>Gets there from anywhere, and finds its buttons in working order.</summary>
    public void GoToMainScreen() =>
        PressUntil(() => MainScreenButtons.All(game.CanPress), "a whole main screen", () => [.. WaysOn, "Home", "Back"]);

    /// <summary>Gets to a level puzzle from anywhere, and finds its buttons in working order.</summary>
    public void GoToBoard() => PressUntil(
        () => IsOn(Header.MenuState.Game) && game.CanSwipe && BoardButtons.All(game.CanPress), "a whole board",
        () => WaysTo(Header.MenuState.Game));

    public void PressOnUntil(Popup popup) => PressUntil(() => MessageDialog.activePanel == popup, popup.Name, () => WaysOn);

    void Solve(Header.MenuState screen)
    {
        PressUntil(() => IsOn(screen) && game.CanSwipe, "a board that takes a swipe", () => WaysTo(screen));
        while (game.UnfoundWords is [var word, ..])
        {
            game.Swipe(word);
            // Only something that came up in mid-swipe excuses a word that was not taken.
            if (game.UnfoundWords.Contains(word) && game.CanSwipe)
                throw new InvalidOperationException($"The board did not take {word}.");
            PressUntil(() => game.CanSwipe || game.UnfoundWords is [], "the wheel", () => WaysOn);
        }
        game.WaitUntil(() => IsSolved, Patience, "the end screen");
    }

    string[] WaysTo(Header.MenuState screen) =>
        IsOn(screen) ? WaysOn : [.. WaysOn, screen == Header.MenuState.Game ? "Play" : "Daily", "Home", "Back"];

    bool IsOn(Header.MenuState screen) => game.IsInMainScene && Header.instance.menuState == screen;

    void PressUntil(Func<bool> arrived, string goal, Func<string[]> ways)
    {
        var deadline = Clock.RealTime + Patience;
        while (!arrived())
        {
            if (Clock.RealTime > deadline)
                throw new TimeoutException($"No ordinary press leads to {goal}.");
            if (game.CanSwipe && Board.instance.IsHeldByTutorial && game.UnfoundWords is [var word, ..])
                game.Swipe(word);
            else if (FirstPressable(ways()) is { } button)
                game.TapAt(button.WorldCenter);
            game.Wait(GlanceTime);
        }
    }

    Button? FirstPressable(string[] names) =>
        game.Shown<Button>().Where(button => names.Contains(button.Name))
            .OrderBy(button => names.IndexOf(button.Name)).FirstOrDefault(game.CanPress);
}
