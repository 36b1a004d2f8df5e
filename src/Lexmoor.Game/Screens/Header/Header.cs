namespace Lexmoor.Game;

/// <summary>The bar along the top of every screen, and the owner of which screen is up.</summary>
public sealed partial class Header : Node
{
    public enum MenuState { Main, Level, Puzzle, Game, DailyLevel, DailyPuzzle, DailyGame }

    public static Header instance { get; private set; } = null!;

    public MenuState menuState { get; private set; }

    public bool menuOpen => MenuPanel.instance.IsOpen;

    /// <summary>A level puzzle or a daily puzzle is being played.</summary>
    public bool IsOnBoard => menuState is MenuState.Game or MenuState.DailyGame;

    /// <summary>
    /// Shows the state's screen, filled afresh, and hides every other. Leaving the board clears it. Callers need not switch
    /// any screen themselves.
    /// </summary>
    public void ChangeState(MenuState state) => menuState = state; // TODO(#4)

    // TODO(#4): the handlers below.
    public void BackButtonClicked() { }
    public void GameMenuButtonClicked() { }
    public void DailyChestScene() { }
    public void LevelSelectBackButtonClicked() { }
    public void PuzzleSelectBackButtonClicked() { }
    public void DailyLevelSelectBackButtonClicked() { }
    public void DailyPuzzleSelectBackButtonClicked() { }
    public void BoardBackButtonClicked() { }
    public void MiniDailyButtonClicked() { }
    public void MenuButtonClicked() { }
    public void ThemeButtonClicked() { }
    public void ClickedButtonDictionary() { }
    public void AwardLevelCoins() { }
    public void AwardDailyLevelCoins() { }
    public IEnumerable<Wait> ShowMissionTab() { missionText.Text = ""; yield break; }
    void SignInButtonClicked() { }
    void CoinOfferButtonClicked() { }
    void SaleButtonClicked() { }
    void NoAdsButtonClicked() { }
}
