namespace Lexmoor.Game;

/// <summary>The side menu: settings, the player's account, and the ways to the store and out of the game.</summary>
public sealed partial class MenuPanel : Popup
{
    // TODO(#7): layout and handlers.
    public MenuPanel()
    {
        instance = this;
        Window = new Panel(Texts.Menu, HideMenuPanel);
    }

    public static MenuPanel instance { get; private set; } = null!;

    public ComboBox soundSwitch { get; } = new();
    public ComboBox musicSwitch { get; } = new();
    public ComboBox vibrationSwitch { get; } = new();
    public ComboBox notificationSwitch { get; } = new();
    public Caption languageText { get; } = new(Style.Heading);

    public void ShowMenuPanel() => Open();
    public void HideMenuPanel() => Close();
    public void StoreButtonClicked(string caller) { }
    public void UpdateUI() { }
    public void FBLoginButtonClicked() { }
}
