namespace Lexmoor.Game;

/// <summary>A small pill that is as wide as its text and its picture: a price, a count, a timer.</summary>
public class Chip : Row
{
    public Chip(Style style, Color fill, Picture? picture = null)
    {
        var textSize = style.Format.Size;
        Height = MathF.Round(textSize * 1.55f);
        Spacing = textSize * 0.2f;
        Padding = new(textSize * 0.45f, 0);
        Background = new Box { Inset = 0, Radius = Box.Round, Color = fill };
        Icon = new Image(picture) { Size = new(textSize * 1.1f), Active = picture is not null };
        Label = new Caption(style) { Top = 0, Bottom = 0 };
        Add(Background, Icon, Label);
    }

    public Box Background { get; }

    public Image Icon { get; }

    public Caption Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    /// <summary>A price in coins, as shown under a button.</summary>
    public static Chip Price(int coins) => new(Style.Tag.Sized(30), Palette.Paper, Pictures.Coin) { Text = coins.ToText() };

    /// <summary>A count on the upper right of a round button.</summary>
    public static Chip Badge() => new(Style.Tag.Light, Palette.Green) { Anchor = new(0.88f) };
}
