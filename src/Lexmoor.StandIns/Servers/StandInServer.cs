namespace Lexmoor.StandIns;

/// <summary>An offline version of one of the game's servers. It may be called on any thread.</summary>
abstract class StandInServer(Server role)
{
    public string Host { get; } = role.StandInHost;

    public abstract Answer Handle(Call call);

    /// <summary>Whether a key is the production or the development one: a stand-in plays both servers.</summary>
    protected static bool Accepts(string? key, Func<bool, string> keyOfMode) => key == keyOfMode(false) || key == keyOfMode(true);
}
