/*
 * Gives each change of the player's balance a reason whose spelling is itself the data sent, so
 * renaming a member changes what the servers receive.
 */
namespace Lexmoor.Game;

public static partial class User
{
    /// <summary>Why the balance changed. The names are sent to the servers.</summary>
    public enum TransactionType
    {
        LETTER,
        DAILYLETTER,
        CATEGORY,
        SPINREWARD,
        SPIN_SPENT,
        PURCHASE,
        LEVEL,
        DAILYLEVEL,
        VIDEOREWARD,
        VIDEOREWARDGIFT,
        FB_INVITE,
        GIFT,
        DAILY,
        FIRSTLOGIN,
        TUTORIAL,
        THEME,
        EXTRAWORDS,
        EXTRAWORDSHINT,
        LEADERBOARDREWARD,
        DAILYEXTRAWORDSHINT,
        DAILYGOAL,
        MISSION,
        BONUSREWARD,
        FACEBOOKLOGIN,
        /// <summary>
        /// Distinct from FB_INVITE: the two send different names and cannot be swapped.
        /// </summary>
        FACEBOOKINVITE,
        BOOSTERDART,
        BOOSTERFIREWORKS,
    }
}
