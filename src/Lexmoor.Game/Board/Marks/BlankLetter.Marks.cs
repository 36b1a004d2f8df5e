namespace Lexmoor.Game;

// What can sit on a cell. Few cells ever carry anything, so the pictures are made when first asked for.
public sealed partial class BlankLetter
{
    const float MarkShare = 0.6f;

    public bool hasBird { get; set; }

    public bool hasLetterStar { get; set; }

    public bool hasLetterCoin
    {
        get;
        set => coinImage.Active = field = value;
    }

    public Image starImage => field ??= AddMark(Pictures.Star, scale: 0);

    public Image coinImage => field ??= AddMark(Pictures.Coin, scale: 1);

    Image AddMark(Picture picture, float scale)
    {
        var mark = new Image(picture) { Size = Size * MarkShare, Scale = scale, Layer = Layers.BoardEffects };
        Add(mark);
        return mark;
    }
}
