using Lexmoor.Game;

namespace Lexmoor;

/// <summary>The game cannot run here. The message is one line, for the log; <see cref="ForPlayer"/> is the player's.</summary>
/// <param name="wording">What the player is told, in their language, or null to tell them the message itself.</param>
/// <param name="place">What fills the wording's gap.</param>
sealed class StartupException(string message, TextKey? wording = null, string place = "") : Exception(message)
{
    public TextKey? Wording => wording;

    public string Place => place;
}
