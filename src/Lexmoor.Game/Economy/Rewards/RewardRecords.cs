/*
 * Builds the analytics records for videos and spins and hands them to the database control's
 * instance. OfPlayer supplies the user and language, and each method adds its own counts to that.
 */
using static Lexmoor.Game.OrvelDatabaseControl;

namespace Lexmoor.Game;

/// <summary>What the analytics server is told about videos and spins.</summary>
static class RewardRecords
{
    static string Language => Localization.currentLanguageCode;

    /// <summary>
    /// Levels count from 1, so a progress of 0 is reported as level 1.
    /// </summary>
    public static void Video(int videoCount) =>
        instance.RecordAnalyticsData(OfPlayer() with
        {
            videoCount = videoCount,
            level = (GameManager.instance.Progress / GameManager.PuzzlesPerLevel + 1).ToText(),
        });

    /// <summary>
    /// Sends two records: the reward and running total go only into the spin record, the spin count
    /// into both.
    /// </summary>
    public static void Spin(int reward, int spinCount, int totalSpinEarn)
    {
        instance.RecordAnalyticsSpinData(new()
        {
            user_id = User.user_id,
            language = Language,
            coinPrice = reward,
            spinCount = spinCount,
            totalSpinEarn = totalSpinEarn,
        });
        instance.RecordAnalyticsData(OfPlayer() with { spinCount = spinCount });
    }

    static AnalyticsData OfPlayer() =>
        new() { user_id = User.user_id, language = Language, query = new() { user_id = User.user_id, language = Language } };
}
