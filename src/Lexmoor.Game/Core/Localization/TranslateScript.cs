namespace Lexmoor.Game;

/// <summary>
/// Writes the texts that screens compose from a key, a number or a date, in the current language. No operation chooses a
/// font: the renderer picks one for each script.
/// </summary>
public sealed partial class TranslateScript
{
    public static TranslateScript instance { get; } = new();

    /// <summary>Prepares the dialog's labels for the language, and returns its message prepared likewise.</summary>
    public string MessageDialogPopUp(string message)
    {
        var dialog = MessageDialog.instance;
        foreach (var label in (Label[])[dialog.text_title, dialog.text_confirm, dialog.text_cancel, dialog.text_watch])
            MessageDialogText(label);
        return Localization.Shaped(message);
    }

    public void MessageDialogText(Label label) => label.Text = Localization.Shaped(label.Text);
}
