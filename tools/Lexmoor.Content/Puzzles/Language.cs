namespace Lexmoor.Content;

/// <summary>What the generator has to know of a language besides its word lists.</summary>
/// <param name="Code">The name that the language's files carry.</param>
/// <param name="Tutorial">The two words of the first puzzle, in the order the tutorial asks for them.</param>
/// <param name="Endings">How plurals and other regular forms are made: an ending and what takes its place.</param>
/// <param name="FewestDailyWords">The smallest grid that is worth a day's visit.</param>
sealed record Language(
    string Code, (string First, string Second) Tutorial, (string From, string To)[] Endings, int FewestDailyWords = 5)
{
    public static readonly Language[] All =
    [
        new("English", ("MUG", "GUM"), [("", "S"), ("", "ES"), ("Y", "IES"), ("", "ED"), ("E", "ED"), ("", "ING")]),
        new("Turkish", ("KAŞ", "AŞK"), [("", "LAR"), ("", "LER")]),
        new("Portuguese", ("PAI", "PIA"), [("", "S"), ("", "ES"), ("L", "IS"), ("M", "NS"), ("AO", "OES")]),
        new("Spanish", ("IRA", "RIA"), [("", "S"), ("", "ES"), ("Z", "CES")]),
        new("Russian", ("ЛАЗ", "ЗАЛ"), [("", "Ы"), ("", "И"), ("А", "Ы"), ("А", "И"), ("Я", "И"), ("Ь", "И")]),
        new("Arabic", ("علم", "عمل"), [("", "ات"), ("ة", "ات"), ("", "ون"), ("", "ين")], FewestDailyWords: 4),
    ];

    /// <summary>Whether one word is just the other with a regular ending, and so no second thing to find.</summary>
    public bool AreOneWord(string a, string b) => IsFormOf(a, b) || IsFormOf(b, a);

    bool IsFormOf(string form, string word) => form[0] == word[0] && Endings.Any(ending =>
        word.EndsWith(ending.From, StringComparison.Ordinal) && form == word[..^ending.From.Length] + ending.To);
}
