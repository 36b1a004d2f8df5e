/*
 * Shapes the texts of the spin and store screens for display; SpinButtons also chooses the text,
 * while the others hand labels that are already there to ShapeInPlace.
 */
namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    /// <param name="state">"Spin" or "Loading". Any other leaves the buttons as they are.</param>
    public void SpinButtons(string state)
    {
        // Without this guard, a third state would show as Loading below.
        if (state is not ("Spin" or "Loading"))
            return;
        var window = DailySpinWindow.instance;
        window.btnAdSpin.Text = window.btnFreeSpin.Text = Localization.Shaped(state == "Spin" ? Texts.Spin : Texts.Loading);
    }

    public void SpinText() => ShapeInPlace(SpinWheel.instance.spinText, DailySpinWindow.instance.countText);

    public void SpinCountText(Label label) => ShapeInPlace(label);

    public void SpinWheelPartCoinText(Label label) => ShapeInPlace(label);

    public void ProductText(ProductItem item) => ShapeInPlace(item.productText);
}
