/*
 * Shapes the extra words window's title and row text.
 */
namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    public void ExtraWordWindow() => ExtraWordsWindow.instance.titleText.Text = Localization.Shaped(Texts.ExtraWords);

    /// <summary>
    /// Set the label's text first, as ExtraWordRow.Redraw does.
    /// </summary>
    public void ExtraWordText(Label label) => ShapeInPlace(label);
}
