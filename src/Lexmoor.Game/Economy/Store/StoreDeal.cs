namespace Lexmoor.Game;

/// <summary>How the product server singles out a pack: a row of the store wears its badge.</summary>
public enum StoreDeal
{
    None,
    MostPopular,
    BestDeal,
}

public static class StoreDeals
{
    /// <summary>
    /// What the order list says of a product. Without a list nothing is singled out; where both are marked, the best deal
    /// wins, as it is the one offer that is to stand out.
    /// </summary>
    public static StoreDeal Of(string productId, IEnumerable<StoreItem>? orderList) =>
        orderList?.FirstOrDefault(item => item.name == productId) switch
        {
            { best_deal: true } => StoreDeal.BestDeal,
            { most_popular: true } => StoreDeal.MostPopular,
            _ => StoreDeal.None,
        };

    public static TextKey? Text(this StoreDeal deal) => deal switch
    {
        StoreDeal.BestDeal => Texts.BestDeal,
        StoreDeal.MostPopular => Texts.MostPopular,
        _ => null,
    };
}
