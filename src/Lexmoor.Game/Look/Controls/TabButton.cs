namespace Lexmoor.Game;

/// <summary>One of a row of tabs on paper. The selected one is filled.</summary>
public sealed class TabButton : PressableCard
{
    readonly Caption label;

    public TabButton(TextKey key, Action onTap) : base(new Box { Radius = Box.Round, Color = Palette.Card }, onTap)
    {
        Size = new(304, 100);
        Face.Add(label = new Caption(Style.Heading.Sized(40), key) { Sides = 24, Top = 8, Bottom = 8 });
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            (Face.Color, label.Color) = value ? (Palette.Blue, Color.White) : (Palette.Card, Palette.Ink);
        }
    }
}
