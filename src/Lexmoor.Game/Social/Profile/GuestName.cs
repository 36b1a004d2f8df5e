namespace Lexmoor.Game;

/// <summary>The name of a player who has chosen none. It is stored and sent in that player's own language.</summary>
static class GuestName
{
    public static bool Is(string name) => name is "GUEST" or "MİSAFİR" or "CONVIDADO" || name == Texts.Guest;

    /// <summary>Puts the word for a guest into the current language, and leaves every other name alone.</summary>
    public static string Translated(string name) => Is(name) ? Texts.Guest : name;
}
