namespace Lexmoor.Game;

/// <summary>The look of an entry of the side menu: a picture, a label and perhaps a switch, mirrored in Arabic.</summary>
sealed class MenuEntry : Card
{
    const float Margin = 20;
    const float IconWidth = 84;

    /// <summary>The size of the label of an entry without a switch.</summary>
    public const float TileLabelSize = 38;

    readonly Row row;
    readonly Node? control;

    public MenuEntry(Node icon, TextKey? label, Node? control = null)
    {
        this.control = control;
        Label = new Caption(Style.Heading.Sized(control is null ? TileLabelSize : 42).Wrapping) { Key = label, Top = 6, Bottom = 6 };
        Add(row = new Row { Inset = 0, Spacing = 14, Children = [new Node { Size = new(IconWidth), Children = [icon] }, Label] });
        if (control is not null)
            row.Add(control);
    }

    public Caption Label { get; }

    protected override void OnEnable()
    {
        Label.Width = Width - 2 * Margin - IconWidth - row.Spacing - (control?.Width + row.Spacing ?? 0);
        row.RightToLeft = Localization.IsArabic;
        Label.Align = Localization.IsArabic ? TextAlign.Right : TextAlign.Left;
    }
}
