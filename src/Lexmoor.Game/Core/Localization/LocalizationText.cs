namespace Lexmoor.Game;

/// <summary>Binds the label that it is attached to to a text key. While live, it follows changes of language.</summary>
public sealed class LocalizationText : Component
{
    public enum FORMATS { DEFAULT, UPPERCASE_FIRST, UPPERCASE_WORDS, UPPERCASE, LOWERCASE, ARABIC }

    /// <summary>While it is empty, the label is left alone. Setting the key that it has already refreshes nothing.</summary>
    public string Key
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateText();
        }
    } = "";

    /// <summary>Setting the format that it has already refreshes nothing.</summary>
    public FORMATS Format
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateText();
        }
    }

    public void UpdateText()
    {
        if (Key.Length > 0 && IsAttached)
            SetText(Localization.GetText(Key), Localization.IsArabic ? FORMATS.ARABIC : Format);
    }

    public void SetText(string text, FORMATS format)
    {
        if (Node is not Label label)
        {
            Log.Error($"{Node} must be a label to show a localized text.");
            return;
        }
        label.Text = format switch
        {
            FORMATS.UPPERCASE_FIRST => text.UppercaseFirst(),
            FORMATS.UPPERCASE_WORDS => text.UppercaseWords(),
            FORMATS.UPPERCASE => Localization.ToUpper(text),
            FORMATS.LOWERCASE => Localization.ToLower(text),
            FORMATS.ARABIC => ArabicText.Shape(text),
            _ => text,
        };
    }

    protected override void OnEnable()
    {
        UpdateText();
        Localization.OnLanguageCodeChangeEvent += UpdateText;
    }

    protected override void OnDisable() => Localization.OnLanguageCodeChangeEvent -= UpdateText;
}
