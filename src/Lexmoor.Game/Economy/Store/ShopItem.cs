/*
 * Shows a record's quantity and its price with the currency, both empty until setItem is called.
 */
namespace Lexmoor.Game;

/// <summary>A plain row that shows one of the product server's records.</summary>
public sealed class ShopItem : Card
{
    public ShopItem()
    {
        Size = new(880, 140);
        Add(
            amountText = new Caption(Style.Title) { Left = 40 },
            priceText = new Caption(Style.Heading) { Right = 40, MaxWidth = 400, MayBeCut = true });
    }

    public Caption amountText { get; }

    public Caption priceText { get; }

    public void setItem(StoreItem item)
    {
        // The amount may be any JSON, so it is read through its text; a null result counts as 0.
        // The number is also written back into the caller's record.
        item.quantity = Invariant.ParseInt(item.amount?.ToString()) ?? 0;
        (amountText.Text, priceText.Text) = (item.quantity.ToText(), $"{item.price} {item.currency}");
    }
}
