namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    /// <summary>The buttons that an end screen may wait for, the topmost first.</summary>
    static readonly string[] WaysOn = ["CloseAdvert", "OpenGift", "Collect", "Continue", "Next"];

    /// <summary>
    /// After a solved puzzle, presses through the end screen until it has gone and its coins are booked. The next puzzle is then
    /// up; after a daily puzzle or the very last one, the main screen.
    /// </summary>
    public void GoToNextPuzzle()
    {
        const float CoinsAndSetUpTime = 2;
        var screen = LevelCompleteScreen.instance;
        WaitUntil(() => screen.IsOpen, Patience, "the end screen");
        while (screen.IsOpen)
        {
            WaitUntil(() => !screen.IsOpen || WayOn() is not null, what: "a way on from the end screen");
            if (screen.IsOpen && WayOn() is { } button)
                TapAt(button.WorldCenter);
        }
        Wait(CoinsAndSetUpTime);
    }

    /// <summary>Waits until the end screen lets the player choose: at an award, or after a daily puzzle.</summary>
    public void WaitAtEndScreen()
    {
        var screen = LevelCompleteScreen.instance;
        WaitUntil(() => screen.IsWaiting);
        Wait(1.5f);
        if (CanPress(WaysOn[0]))
            Tap(WaysOn[0]);
    }

    Node? WayOn() => Shown<Button>().FirstOrDefault(button => WaysOn.Contains(button.Name) && CanPress(button));
}
