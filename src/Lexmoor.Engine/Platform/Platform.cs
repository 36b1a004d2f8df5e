namespace Lexmoor.Engine;

/// <summary>All that the game gets from outside. The program hands in the real things, and tests their own.</summary>
public sealed record Platform
{
    public required FileStore Files { get; init; }

    /// <summary>The preferences in <see cref="Files"/>, if they have been read already, as a host may while its window opens.</summary>
    public Preferences? Preferences { get; init; }

    public required ResourceFolder Resources { get; init; }

    public required Settings Settings { get; init; }

    public required IDevice Device { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required TimeProvider Time { get; init; }

    public required int Seed { get; init; }

    public ScreenInfo Screen { get; init; } = ScreenInfo.Phone;

    /// <summary>Off, all work that could go to another thread is done in place, so that a run can be repeated exactly.</summary>
    public bool UsesThreads { get; init; } = true;
}
