namespace Lexmoor.Game;

/// <summary>A timed mission of three tiers, whose points are the butterflies caught on the board.</summary>
public sealed partial class MissionManager : Popup
{
    public MissionManager()
    {
        instance = this;
        Window = new Node();
    }

    public delegate void OnMissionReadyDelegate();

    public static MissionManager instance { get; private set; } = null!;

    /// <summary>Called when a mission arrives.</summary>
    public OnMissionReadyDelegate? onMissionReady { get; set; }

    /// <summary>A mission is running. Setting it stores it.</summary>
    public bool missionIsReady { get; set => Prefs.SetInt(PrefKeys.MissionIsReady, (field = value) ? 1 : 0); }

    /// <summary>Setting it stores it.</summary>
    public float missionPoint
    {
        get => Prefs.GetFloat(PrefKeys.MissionPoint);
        set => Prefs.SetFloat(PrefKeys.MissionPoint, value);
    }

    /// <summary>The points that each tier needs. Empty while no mission is loaded.</summary>
    public List<int> missionCount { get; } = [];

    /// <summary>The points that the last tier needs.</summary>
    public int Goal => missionCount.LastOrDefault();

    public void CallMissionPanel() { } // TODO(#8)
}
