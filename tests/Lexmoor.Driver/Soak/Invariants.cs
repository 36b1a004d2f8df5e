namespace Lexmoor.Driver;

/// <summary>What must hold whatever the player does, also across restarts.</summary>
sealed class Invariants : IDisposable
{
    readonly Dictionary<string, int> progress = [];
    string? loggedError;

    public Invariants() => Log.Written += Listen;

    public void Check()
    {
        if (loggedError is not null)
            throw new InvalidOperationException($"An error was logged: {loggedError}");
        if (Math.Min(User.coins, Prefs.GetInt(PrefKeys.Coins)) is < 0 and var balance)
            throw new InvalidOperationException($"The balance is {balance}.");
        foreach (var language in Languages.All)
        {
            var (before, now) = (progress.GetValueOrDefault(language), Prefs.GetInt(PrefKeys.Progress(language)));
            if (now < before)
                throw new InvalidOperationException($"The progress in {language} fell from {before} to {now}.");
            progress[language] = now;
        }
    }

    public void Dispose() => Log.Written -= Listen;

    void Listen(LogLevel level, string message, Exception? cause)
    {
        if (level == LogLevel.Error)
            loggedError ??= $"{message} {cause}";
    }
}
