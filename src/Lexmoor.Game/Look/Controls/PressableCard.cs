namespace Lexmoor.Game;

/// <summary>A button that looks like whatever is put in it, and shrinks a little when pressed.</summary>
public class PressableCard : Button
{
    const float PressedScale = 0.96f;

    /// <param name="face">Fills the button.</param>
    /// <param name="onTap">What a tap does.</param>
    public PressableCard(Node face, Action? onTap) : base(onTap)
    {
        face.Inset = 0;
        Add(Face = face);
    }

    public Node Face { get; }

    protected override void OnStateChanged() => Face.Scale = IsPressed ? PressedScale : 1;
}
