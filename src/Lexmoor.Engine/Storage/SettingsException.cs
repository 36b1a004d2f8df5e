namespace Lexmoor.Engine;

/// <summary>The settings cannot be used. The message is one line, meant for the person who wrote them.</summary>
public sealed class SettingsException(string message) : Exception(message);
