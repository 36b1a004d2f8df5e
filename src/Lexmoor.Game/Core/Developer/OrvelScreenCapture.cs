/*
 * Drives the live screens through a fixed list of steps run as a timed sequence, with a pause
 * after each so that its effect can appear before the next. The shots go to files named after the
 * screen and the number of the set.
 */
namespace Lexmoor.Game;

/// <summary>Walks through a few screens, and saves a numbered set of screenshots in the data folder.</summary>
public sealed class OrvelScreenCapture : Node
{
    const float StepTime = 1.2f;

    public OrvelScreenCapture() => instance = this;

    public static OrvelScreenCapture instance { get; private set; } = null!;

    public IEnumerable<Wait> ScreenShot()
    {
        var ssCount = Prefs.GetInt(PrefKeys.ScreenshotSets) + 1;
        // Stored before the first shot, so a run that is cut short still uses up its number.
        Prefs.SetInt(PrefKeys.ScreenshotSets, ssCount);
        Action[] steps =
        [
            ShootState,
            GameManager.instance.OnPlayButtonClicked,
            ShootState,
            SpinWheel.instance.ShowWheel,
            () => Shoot("SpinWheel"),
            SpinWheel.instance.HideWheel,
            Header.instance.BackButtonClicked,
            ConfirmIfAsked,
        ];
        foreach (var step in steps)
        {
            step();
            yield return Wait.Seconds(StepTime);
        }
        ShootState();

        // Reads the state when the step runs, not when the list is built, so the name follows the
        // screen reached.
        void ShootState() => Shoot(Header.instance.menuState.ToString());

        void Shoot(string name) => Files.Write($"{name}{ssCount.ToText()}.png", CaptureScreen());
    }

    static void ConfirmIfAsked()
    {
        if (MessageDialog.instance.isShown)
            MessageDialog.instance.Confirmed();
    }
}
