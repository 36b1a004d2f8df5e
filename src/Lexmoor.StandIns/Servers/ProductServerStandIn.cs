/*
 * Holds one fixed product list and serves it in two shapes: the full records, and a catalogue
 * without the sale items. The path decides which, and each has its own key check. The game server
 * puts the same list into its login reply, so a change here shows in all three places.
 */
using System.Text.Json.Nodes;

namespace Lexmoor.StandIns;

/// <summary>Lists what the store sells. It never has a sale on.</summary>
sealed class ProductServerStandIn(ServerKeys keys) : StandInServer(Server.Product)
{
    const string Coins = "coins";
    const string Sale = "sale";

    /// <summary>The game expects the bundle in ninth place.</summary>
    public static List<LoginProduct> Products { get; } =
    [
        Product(0, "crossword_product1", Coins, 250, "A handful of coins"),
        Product(1, "crossword_product2", Coins, 1250, "A purse of coins") with { most_popular = true },
        Product(2, "crossword_product3", Coins, 1750, "A sack of coins"),
        Product(3, "crossword_product4", Coins, 1500, "A bag of coins"),
        Product(4, "crossword_product5", Coins, 2000, "A chest of coins") with { best_deal = true },
        Product(5, "no_ads", "no_ads", 0, "No adverts"),
        Product(6, "crossword_sale1", Sale, 1250, "A purse of coins, on sale"),
        Product(7, "crossword_sale2", Sale, 2000, "A chest of coins, on sale"),
        Product(8, StoreBundle.ProductId, "bundle", 1000, "Coins, and no adverts") with { bonus_amount = 1 },
    ];

    /// <summary>
    /// The catalogue path has no "/" at its end and takes a single key. The full list ends in "/",
    /// allows any third part, and takes the key of either mode.
    /// </summary>
    public override Answer Handle(Call call)
    {
        var key = call.Header("Api-Key");
        return (call.Method, call.Path.Split('/')) switch
        {
            ("GET", ["order", "lexmoor", "play"]) => key == keys.Product ? Catalogue() : Answer.Forbidden,
            ("GET", ["product", "lexmoor", _, ""]) => Accepts(key, keys.Game) ? Answer.Record(Products) : Answer.Forbidden,
            _ => Answer.NotFound,
        };
    }

    /// <summary>
    /// Coins and sale packs are consumable, so they can be bought again; "no_ads" and the bundle
    /// are not. The order given should match the item's place in the list, counted from 0.
    /// </summary>
    static LoginProduct Product(int order, string id, string category, int coins, string title) => new()
    {
        name = id,
        label = title,
        labels = new Labels { en = title },
        amount = coins,
        consumable = category is Coins or Sale,
        category = category,
        product_order = order,
    };

    /// <summary>
    /// Without the two sale items seven remain, and they keep their numbers, so product_order runs
    /// from 0 to 5 and then 8.
    /// </summary>
    static Answer Catalogue() =>
        Answer.Json(new JsonArray([.. Products.Where(item => item.category != Sale).Select(CatalogueItem)]));

    /// <summary>
    /// An amount of 0, as for "no_ads", gives a null resource, since there are no coins to hand
    /// out.
    /// </summary>
    static JsonObject CatalogueItem(LoginProduct product) => new()
    {
        ["active"] = true,
        ["amount"] = product.amount,
        ["best_deal"] = product.best_deal,
        ["billing_period"] = null,
        ["category"] = product.category,
        ["grace_period"] = null,
        ["image_url"] = null,
        ["labels"] = new JsonObject { ["description"] = product.label, ["title"] = product.label },
        ["most_popular"] = product.most_popular,
        ["name"] = product.name,
        ["package_name"] = "lexmoor",
        ["product_order"] = product.product_order,
        ["resource"] = product.amount > 0 ? "coin" : null,
        ["sku"] = product.name,
        ["subscription_type"] = null,
        ["trial_period"] = null,
        ["price"] = "0.00",
        ["currency"] = "",
    };
}
