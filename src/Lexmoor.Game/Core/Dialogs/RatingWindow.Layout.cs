/*
 * Builds the rating window: a heart, a text, a row of stars and the button that sends the rating.
 * Each star image sits in its own pressable card, and SelectRate recolours the images through
 * starImages.
 */
namespace Lexmoor.Game;

public sealed partial class RatingWindow
{
    static readonly Color selectedColor = Color.Hex(0xF5A81C);
    static readonly Color deselectedColor = Palette.PaperEdge;

    readonly Image[] starImages = [.. Enumerable.Range(0, Stars).Select(_ => new Image(Glyphs.Star))];

    public RatingWindow()
    {
        instance = this;
        Window = new Panel(Texts.RateTitle, onClose: Hide)
        {
            Height = 960,
            Children =
            [
                new Medallion(Pictures.Heart, diameter: 260) { Top = 115 },
                new Caption(Style.Body, Texts.RateText) { Top = 400, Sides = 80, Height = 150 },
                new Row { Top = 565, Components = [new ReadingOrder()], Children = [.. starImages.Select(StarButton)] },
                new PillButton(Texts.Rate, Palette.Green, OnRateBtnClicked) { Name = "Rate", Bottom = 80 },
            ],
        };
    }

    /// <summary>
    /// The index counts from 0, as SelectRate expects, while the node's name counts from 1: index 0
    /// is Star1.
    /// </summary>
    PressableCard StarButton(Image star, int index) =>
        new(star, () => SelectRate(index)) { Name = $"Star{index + 1}", Size = new(144) };
}
