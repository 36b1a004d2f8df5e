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
        ShapeInPlace(dialog.text_title, dialog.text_confirm, dialog.text_cancel, dialog.text_watch);
        return Localization.Shaped(message);
    }

    public void MessageDialogText(Label label) => ShapeInPlace(label);

    static void ShapeInPlace(params ReadOnlySpan<Label> labels)
    {
        foreach (var label in labels)
            label.Text = Localization.Shaped(label.Text);
    }
}
