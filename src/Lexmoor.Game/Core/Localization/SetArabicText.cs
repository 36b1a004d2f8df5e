namespace Lexmoor.Game;

/// <summary>Keeps a fixed Arabic text, prepared for display, on the label that it is attached to.</summary>
public sealed class SetArabicText(string text) : Component, IUpdatable
{
    readonly string shaped = ArabicText.Shape(text);

    public void Update() => ((Label)Node).Text = shaped;
}
