namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    /// <summary>From the main screen, opens the leaderboard and waits until its rows show.</summary>
    public void OpenLeaderboard()
    {
        Tap("Leaderboard");
        WaitUntil(() => LeaderBoardScene.instance.IsOpen, Patience);
        WaitForRows();
    }

    public void WaitForRows() => WaitUntil(() => !LeaderBoardScene.instance.loader.Active, Patience);

    /// <summary>From the main screen, signs in to the social network through the side menu, and closes that again.</summary>
    public void SignIn() => InMenu("Account", "Confirm");

    public void SignOut() => InMenu("Account");

    void InMenu(params ReadOnlySpan<string> buttons)
    {
        Tap("Menu");
        foreach (var button in buttons)
            Tap(button);
        Wait(1);
        Tap("Close");
        Wait(1);
    }
}
