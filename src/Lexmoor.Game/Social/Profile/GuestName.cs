namespace Lexmoor.Game;

/// <summary>The name of a player who has chosen none. It is stored and sent in that player's own language.</summary>
static class GuestName
{
    /// <summary>Whether a name is the word for a guest in any of the languages, since other players play in theirs.</summary>
    public static bool Is(string name) =>
        name is "GUEST" or "MİSAFİR" or "CONVIDADO" || Localization.InEveryLanguage(Texts.Guest).Contains(name);

    /// <summary>Puts the word for a guest into the current language, and leaves every other name alone.</summary>
    public static string Translated(string name) => Is(name) ? Texts.Guest : name;
}
