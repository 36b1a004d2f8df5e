namespace Lexmoor.Game;

/// <summary>The way into the game.</summary>
public static class LexmoorGame
{
    /// <summary>Boots the game on the newest runtime.</summary>
    public static void Start() => Stage.Load(() => new Button(() => Stage.Scene?.DestroyChildren())
    {
        Children = [new Box { Inset = 0, Color = Color.Hex(0xD9620F) }],
    });
}
