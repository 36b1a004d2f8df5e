namespace Lexmoor.Bench;

/// <summary>One run of a published program, and what is done in it: the bare ones run the floor, the others the game.</summary>
enum Trial
{
    /// <summary>The bare window's first frame, started through the benchmark's hook as the game is.</summary>
    BareStart,

    /// <summary>The bare window's memory after its first frame, with nothing loaded but itself.</summary>
    BareMemory,

    BareFrames,
    Start,
    Rest,
    Journey,
    Marathon,
}
