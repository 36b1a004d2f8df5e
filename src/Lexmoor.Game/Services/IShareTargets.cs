namespace Lexmoor.Game;

/// <summary>The messaging apps that a text can be handed to, each known by its package name.</summary>
public interface IShareTargets
{
    bool IsInstalled(string package);

    /// <summary>Hands over plain text, and says whether the app could be started.</summary>
    bool Send(string package, string subject, string text);
}
