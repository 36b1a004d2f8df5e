namespace Lexmoor.Game;

/// <summary>The root of the main scene: it boots the game and holds the state that all screens share.</summary>
public sealed partial class GameManager : Node
{
    public static GameManager instance { get; private set; } = null!;

    /// <summary>The scale of panels and cells on screens of other proportions.</summary>
    public float aspectRatioModifier { get; set; } = 1;

    public bool runOutOfCoinActive { get; set; }

    public float PopupScale => MathF.Min(aspectRatioModifier, 1);
}
