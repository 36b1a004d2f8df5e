/*
 * Sets the splash label to the loading text, upper-cased before shaping.
 */
namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    public void LoadingText(SplashArt splash) =>
        splash.loadingText.Text = Localization.Shaped(Localization.ToUpper(Texts.Loading));
}
