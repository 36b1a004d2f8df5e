namespace Lexmoor.Game;

public sealed partial class TranslateScript
{
    /// <param name="state">"Spin" or "Loading".</param>
    public void SpinButtons(string state)
    {
        var window = DailySpinWindow.instance;
        window.btnAdSpin.Text = window.btnFreeSpin.Text = Localization.Shaped(state == "Spin" ? Texts.Spin : Texts.Loading);
    }

    public void SpinText()
    {
        foreach (var label in (Label[])[SpinWheel.instance.spinText, DailySpinWindow.instance.countText])
            label.Text = Localization.Shaped(label.Text);
    }

    public void SpinWheelPartCoinText(Label label) => label.Text = Localization.Shaped(label.Text);

    public void ProductText(ProductItem item) => item.productText.Text = Localization.Shaped(item.productText.Text);
}
