using Lexmoor.StandIns;

namespace Lexmoor.Driver;

public sealed partial class GameDriver
{
    StandInHub? standIns;

    /// <summary>Raised at each start before the game boots, so that a test can steer the new stand-ins.</summary>
    public event Action<StandInHub>? StandInsCreated;

    /// <summary>The stand-ins of the latest run.</summary>
    public StandInHub StandIns => standIns ?? throw new InvalidOperationException("The game has not been started.");

    public TestNetwork Network { get; } = new();

    /// <summary>
    /// Whether the stand-in consent server places the player where consent is required, as it does in the program. Off
    /// here, so that only the tests that are about it meet the consent screen.
    /// </summary>
    public bool AsksForConsent { get; set; }

    /// <summary>The latest analytics events of this run, such as "event level_up Level=3".</summary>
    public IReadOnlyList<string> AnalyticsEvents => StandIns.Analytics.Events.Lines;
}
