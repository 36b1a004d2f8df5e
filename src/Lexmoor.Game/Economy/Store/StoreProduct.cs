namespace Lexmoor.Game;

/// <summary>Something that the store sells.</summary>
/// <param name="Id">Its name in the app store.</param>
/// <param name="Coins">What it grants, or -1 if it removes the adverts.</param>
/// <param name="Icon">Its picture.</param>
public sealed record StoreProduct(string Id, int Coins, Picture Icon)
{
    const int NoAds = -1;

    /// <summary>In the order of the store's rows.</summary>
    public static IReadOnlyList<StoreProduct> All { get; } =
    [
        new("crossword_product1", 250, Pictures.Coins1),
        new("crossword_product2", 1250, Pictures.Coins2),
        new("crossword_product3", 1750, Pictures.Coins3),
        new("crossword_product4", 1500, Pictures.Coins4),
        new("crossword_product5", 2000, Pictures.Coins5),
        new("no_ads", NoAds, Pictures.NoAds),
    ];

    public bool RemovesAds => Coins == NoAds;
}
