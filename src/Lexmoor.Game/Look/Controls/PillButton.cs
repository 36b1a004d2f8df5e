namespace Lexmoor.Game;

/// <summary>A coloured pill with a darker lip, which sinks when pressed and greys when it cannot be.</summary>
public class PillButton : Button
{
    const float LipDepth = 12;
    const float Sink = 8;
    const float Margin = 36;
    const float StandardHeight = 132;
    const float IconSide = 68;
    const float IconGap = 18;

    readonly Row content;
    readonly Image icon;

    public PillButton(TextKey key, Color fill, Action? onTap) : this("", fill, onTap) => Label.Key = key;

    public PillButton(string text, Color fill, Action? onTap) : base(onTap)
    {
        Size = new(540, StandardHeight);
        Add(Face = new Box
        {
            Inset = 0,
            Radius = Box.Round,
            Children =
            [
                content = new Row
                {
                    Top = 0,
                    Bottom = 0,
                    Components = [new ReadingOrder()],
                    Children =
                    [
                        icon = new Image { Active = false },
                        Label = new Caption(Style.Title.Sized(52).Light, text) { Top = 12, Bottom = 12 },
                    ],
                },
            ],
        });
        Fill = fill;
    }

    public Caption Label { get; }

    /// <summary>The part that sinks. Add to it whatever should sink too.</summary>
    public Box Face { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public float FontSize { get => Label.FontSize; set => Label.FontSize = value; }

    public Color Fill
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>Shown before the text.</summary>
    public Picture? Icon
    {
        get => icon.Picture;
        set
        {
            (icon.Picture, icon.Active) = (value, value is not null);
            FitLabel();
        }
    }

    protected override void OnEnable() => FitLabel();

    protected override void OnStateChanged()
    {
        var sunk = IsPressed ? Sink : 0;
        (Face.Y, Face.Lip, Face.Color) = (-sunk, LipDepth - sunk, Interactable ? Fill : Palette.Muted);
    }

    // A low button has less room for its text, so its icon and its margins give way.
    void FitLabel()
    {
        var scale = Math.Clamp(Height / StandardHeight, 0.5f, 1);
        (icon.Size, content.Spacing) = (new(IconSide * scale), IconGap * scale);
        Label.MaxWidth = MathF.Max(1, Width - 2 * Margin * scale - (icon.Active ? icon.Width + content.Spacing : 0));
    }
}
