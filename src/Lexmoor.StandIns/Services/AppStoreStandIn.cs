namespace Lexmoor.StandIns;

/// <summary>An app store that names prices and takes no money.</summary>
public sealed class AppStoreStandIn : IAppStore
{
    readonly List<string> orders = [];

    public bool TakesMoney => false;

    /// <summary>By product id.</summary>
    public Dictionary<string, string> Prices { get; } = new()
    {
        ["crossword_product1"] = "$0.99",
        ["crossword_product2"] = "$3.99",
        ["crossword_product3"] = "$5.49",
        ["crossword_product4"] = "$4.79",
        ["crossword_product5"] = "$5.99",
        ["no_ads"] = "$2.99",
        ["crossword_sale1"] = "$1.99",
        ["crossword_sale2"] = "$2.99",
        [StoreBundle.ProductId] = "$3.49",
    };

    /// <summary>The ids of the products chosen in this run, oldest first.</summary>
    public IReadOnlyList<string> Orders => orders;

    public void Initialize(Action initialized) => Post(initialized);

    public string PriceOf(string productId) => Prices.GetValueOrDefault(productId, "");

    public void Buy(string productId) => orders.Add(productId);
}
