namespace Lexmoor.Game;

/// <summary>What a swiped word turned out to be.</summary>
public enum WordCheckResult
{
    Miss,
    NewWord,
    NewExtraWord,
    AlreadyFound,
}
