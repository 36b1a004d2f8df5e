namespace Lexmoor.Game;

/// <summary>The screen that asks for consent to analytics and advertising. Activating it shows it.</summary>
public sealed partial class ConsentManager : Node
{
    // TODO(#8)
    public ConsentManager() => (instance, Active) = (this, false);

    public static ConsentManager instance { get; private set; } = null!;

    public void Show() => Active = true;
}
