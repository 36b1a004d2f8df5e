namespace Lexmoor.Game;

/// <summary>A label in one of the game's styles, whose text is either set by code or bound to a key.</summary>
public class Caption : Label
{
    LocalizationText? binding;

    public Caption(Style style, string text = "") : base(style.Format)
    {
        (Color, Casing, Text) = (style.Color, style.Casing, text);
    }

    /// <summary>Shows the key's text and follows changes of language.</summary>
    public Caption(Style style, TextKey key) : this(style) => Key = key;

    /// <summary>Without a key, the text stays as it was last set.</summary>
    public TextKey? Key
    {
        get => binding is { Key.Length: > 0 } ? new TextKey(binding.Key) : null;
        set => (binding ??= Attach(new LocalizationText())).Key = value?.Key ?? "";
    }
}
