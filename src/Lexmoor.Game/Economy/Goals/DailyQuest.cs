namespace Lexmoor.Game;

/// <summary>A goal for the day, set by the server, that pays coins when it is reached.</summary>
public sealed partial class DailyQuest : Popup
{
    public DailyQuest()
    {
        instance = this;
        Window = new Node();
    }

    public delegate void OnDailyQuestDelegate();

    public enum dailyQuests { PlayDailyGame, PlayNormalGame, FindExtraWord, NONE }

    public static DailyQuest instance { get; private set; } = null!;

    /// <summary>Called when a goal arrives.</summary>
    public OnDailyQuestDelegate? onDailyQuest { get; set; }

    public dailyQuests quests { get; private set; } = dailyQuests.NONE;

    /// <summary>The coins that the goal pays.</summary>
    public int questAmount { get; private set; }

    /// <summary>The player has done something. If it is what the goal asks for, it is counted, stored and checked.</summary>
    public void Count(dailyQuests deed) { } // TODO(#8)

    public void ShowQuest() { } // TODO(#8)

    public void ResetProgress() { } // TODO(#8)
}
