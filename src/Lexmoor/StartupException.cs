namespace Lexmoor;

/// <summary>The game cannot run here. The message is one line, meant for the player.</summary>
sealed class StartupException(string message) : Exception(message);
