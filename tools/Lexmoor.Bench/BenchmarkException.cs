namespace Lexmoor.Bench;

/// <summary>Something could not be measured. The message says why.</summary>
sealed class BenchmarkException(string message) : Exception(message);
