/*
 * Names the preference that keeps the board's caught-bird count, a float.
 */
namespace Lexmoor.Game;

public static partial class PrefKeys
{
    public const string ButterFlyCount = "ButterFlyCount";
}
