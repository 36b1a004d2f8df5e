namespace Lexmoor.Engine;

/// <summary>Something laid out along x that runs the other way for languages read from right to left.</summary>
public interface IMirrorable
{
    /// <summary>Whether its order along x is mirrored.</summary>
    bool RightToLeft { get; set; }
}
