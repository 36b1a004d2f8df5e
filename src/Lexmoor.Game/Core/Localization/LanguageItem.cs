namespace Lexmoor.Game;

/// <summary>One row of the language window: the language under its own name, with a check mark if it is the current one.</summary>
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
        Add(
            card = new Card { Inset = 0 },
            new Caption(Style.Heading.Sized(52), LocalizationConfigs.instance?.GetLanguage(code)?.Name ?? code) { Sides = 130, Height = 110 },
            check = new Box
            {
                Size = new(76),
                Right = 30,
                Radius = Box.Round,
                Color = Palette.Green,
                Children = [new Image(Glyphs.Check) { Inset = 12 }],
            });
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
