namespace Lexmoor.Game;

/// <summary>A row of the language window: a language under its own name, checked if it is the current one.</summary>
public sealed class LanguageItem : Button
{
    const float PressedAlpha = 0.5f;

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
            check = new CheckBadge(diameter: 76) { Right = 30 });
    }

    public bool IsCurrent
    {
        get => check.Active;
        set
        {
            check.Active = value;
            OnStateChanged();
        }
    }

    protected override void OnStateChanged() =>
        card.Color = (IsCurrent ? Palette.Glow : Palette.Card).WithAlpha(IsPressed ? PressedAlpha : 1);
}
