namespace Lexmoor.Game;

/// <summary>A letter of the wheel, with the disc that shows while a swipe holds it.</summary>
public sealed partial class Letter : Node
{
    public const float Diameter = 156;

    const float FontSize = 112;
    const float HighlightTime = 0.15f;

    readonly Box circle;
    readonly Caption txt;

    public Letter(string letter)
    {
        Size = new(Diameter);
        Add(
            circle = new Box { Inset = 0, Radius = Box.Round, Scale = 0 },
            txt = new Caption(Style.Display.Sized(FontSize), letter) { Inset = -Diameter / 4 });
    }

    public string letter { get => txt.Text; set => txt.Text = value; }

    public bool isSelected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            circle.Color = Board.instance.bgFoundColor;
            circle.ScaleTo(value ? 1 : 0, HighlightTime, value ? Ease.OutBack : Ease.OutQuad);
            txt.ColorTo(value ? Color.White : Palette.Ink, HighlightTime / 2);
        }
    }

    /// <summary>Adds this letter to the word, or drops the last one if the swipe has come back here from it.</summary>
    public void OnLetterPressed()
    {
        // TODO(#4)
    }
}
