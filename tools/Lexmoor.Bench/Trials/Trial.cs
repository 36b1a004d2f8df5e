namespace Lexmoor.Bench;

/// <summary>One run of a published program, and what is done in it: the bare ones run the floor, the others the game.</summary>
enum Trial { BareStart, BareFrames, Start, Rest, Journey, Marathon }
