namespace Lexmoor.Engine;

/// <summary>What the game can learn and ask of the machine it runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The user's language by its English name, such as "Turkish".</summary>
    string SystemLanguage { get; }

    string AppVersion { get; }

    /// <summary>Whether servers are worth trying.</summary>
    bool IsReachable { get; }

    /// <summary>Null on a device that cannot vibrate.</summary>
    IHaptics? Haptics => null;

    /// <summary>Opens a link in the user's browser or mail program, and says whether that worked.</summary>
    bool OpenUrl(Uri url);

    /// <summary>Ends the program after the current frame.</summary>
    void Quit();

    /// <summary>Hides the mouse pointer over the game, as for a recording.</summary>
    void HideCursor();

    /// <summary>Turns typing on while a text field has the focus.</summary>
    void SetTextInput(bool active);

    /// <summary>
    /// Gives back what loading the game used and no longer needs. The game calls it once, while a still picture covers the
    /// screen, so that the pause it may take is never seen.
    /// </summary>
    void ReleaseLoadingMemory() { }
}
