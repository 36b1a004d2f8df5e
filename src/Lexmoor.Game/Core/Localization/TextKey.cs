namespace Lexmoor.Game;

/// <summary>Names a text. Wherever a string is wanted, it stands for that text in the current language.</summary>
public readonly record struct TextKey(string Key)
{
    public static implicit operator string(TextKey key) => key.ToString();

    /// <summary>The text with "[0]", "[1]" and so on filled in.</summary>
    public string With(params ReadOnlySpan<object?> arguments) => Localization.GetText(Key, arguments);

    public override string ToString() => Localization.GetText(Key);
}
