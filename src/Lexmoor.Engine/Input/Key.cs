namespace Lexmoor.Engine;

/// <summary>The keys that mean something to the game. Typed text arrives separately.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Backslash,
    Up,
    Down,
    Left,
    Right,
    C,
    D,
    K,
    M,
    W,
}
