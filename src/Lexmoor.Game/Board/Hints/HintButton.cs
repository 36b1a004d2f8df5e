namespace Lexmoor.Game;

/// <summary>The button of a hint tool. It wears its free uses as a badge, and its price once there are none.</summary>
public sealed class HintButton : RoundButton
{
    readonly Chip priceTag;
    readonly Chip freeUsesBadge = Chip.Badge();

    public HintButton(Picture picture, int price, Action? onTap) : base(picture, onTap)
    {
        priceTag = Chip.Price(price);
        priceTag.FromBottom = -12;
        freeUsesBadge.Active = false;
        Add(priceTag, freeUsesBadge);
    }

    public int FreeUses
    {
        get;
        set
        {
            field = value;
            freeUsesBadge.Text = value.ToText();
            (freeUsesBadge.Active, priceTag.Active) = (value > 0, value <= 0);
        }
    }
}
