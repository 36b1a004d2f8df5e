namespace Lexmoor.Game;

/// <summary>Shows the smoothed frame time. It changes on every frame, so the game never idles while it is on.</summary>
public sealed class FPSDisplay : Caption, IUpdatable
{
    const float Smoothing = 0.1f;
    const float ShareOfScreen = 0.02f;

    float deltaTime = 1 / 60f;

    public FPSDisplay() : base(Style.Note.Sized(SceneTree.ReferenceSize.Y * ShareOfScreen)) =>
        (Left, Top, Color) = (0, 0, new Color(0, 0, 0.5f));

    public void Update()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;
        Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        Invalidate();
    }
}
