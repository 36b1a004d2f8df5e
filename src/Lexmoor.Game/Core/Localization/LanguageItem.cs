namespace Lexmoor.Game;

/// <summary>A row of the language window: a language under its own name, checked if it is the current one.</summary>
public sealed class LanguageItem : Button
{
    const float PressedAlpha = 0.5f;
    const float CheckMargin = 30;

    readonly Card card;
    readonly Node check;

    public LanguageItem(string code, Action onTap) : base(onTap)
    {
        Name = code;
        Sides = 0;
        Height = 132;
        var ownName = LocalizationConfigs.instance?.GetLanguage(code)?.Name ?? code;
        Add(
            card = new Card { Inset = 0 },
            new Caption(Style.Heading.Sized(52), ownName) { Sides = 130, Height = 110 },
            check = new CheckBadge(diameter: 76) { Right = CheckMargin });
    }

    public bool IsCurrent
    {
        get => check.Active;
        set
        {
            // The mark stands where the chosen language's lines end.
            (check.Active, check.Left, check.Right) = (value, Localization.IsArabic ? CheckMargin : null, Localization.IsArabic ? null : CheckMargin);
            OnStateChanged();
        }
    }

    protected override void OnStateChanged() =>
        card.Color = (IsCurrent ? Palette.Glow : Palette.Card).WithAlpha(IsPressed ? PressedAlpha : 1);
}
