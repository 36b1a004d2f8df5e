namespace Lexmoor.Game;

/// <summary>Makes the button that it is attached to pulse when tapped, while one part of it pops away and returns.</summary>
public sealed class ClickedButtonAnimation(Node poppingPart) : Component
{
    const float Swell = 1.2f;
    const float StepTime = 0.15f;

    public void ClickedButton()
    {
        StopSequences();
        Run(Pop());
    }

    protected override void OnStart() => ((Button)Node).Tapped += ClickedButton;

    IEnumerable<Wait> Pop()
    {
        poppingPart.ScaleTo(Swell, StepTime);
        yield return Wait.For(Node.ScaleTo(Swell, StepTime));
        poppingPart.Active = false;
        poppingPart.ScaleTo(1, StepTime);
        yield return Wait.For(Node.ScaleTo(1, StepTime));
        poppingPart.Active = true;
    }
}
