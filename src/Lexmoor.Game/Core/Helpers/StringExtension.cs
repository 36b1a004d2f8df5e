namespace Lexmoor.Game;

/// <summary>Helpers for texts.</summary>
public static partial class StringExtension
{
    public static string UppercaseFirst(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : Localization.ToUpper(text[..1]) + text[1..];

    /// <summary>Only a space starts a new word; a hyphen does not.</summary>
    public static string UppercaseWords(this string text) => string.Join(' ', text.Split(' ').Select(UppercaseFirst));
}
