namespace Lexmoor.Bench;

/// <summary>One run of the published program, and what is done in it.</summary>
enum Trial { BareStart, BareFrames, Start, Rest, Journey, Marathon }
