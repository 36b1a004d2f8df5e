namespace Lexmoor.Game;

/// <summary>
/// One copy of each text among the records of a catalogue as it is read. A word comes back in puzzle after puzzle: the English
/// levels hold some 33,000 texts, of which about 6,000 differ, and held each as a string of its own they took five times the
/// memory for as long as the game ran.
/// </summary>
sealed class TextPool
{
    readonly HashSet<string> texts = [];

    /// <summary>The copy kept of a text equal to <paramref name="text"/>, which becomes that copy if there is none.</summary>
    public string Share(string text)
    {
        if (texts.TryGetValue(text, out var kept))
            return kept;
        texts.Add(text);
        return text;
    }
}
