namespace Lexmoor.Game;

/// <summary>Compares a time in Unix seconds with the present.</summary>
public static class EpochTimeChecker
{
    public static bool IsOneDayPassedSinceEpoch(long epoch) => epoch <= Clock.UnixSeconds - TimeSpan.SecondsPerDay;
}
