namespace Lexmoor.Game;

/// <summary>A title on glass, made as wide as the text that it has when it first appears.</summary>
public sealed class PuzzleTextScript : Glass
{
    const float BareWidth = 300;
    const float CharacterWidth = 17;

    public PuzzleTextScript() => Add(txt_hints);

    public Caption txt_hints { get; } = new(Style.Heading.Light) { Sides = 24, Top = 8, Bottom = 8 };

    protected override void OnStart() => Size = new(BareWidth + CharacterWidth * txt_hints.Text.Length, 120);
}
