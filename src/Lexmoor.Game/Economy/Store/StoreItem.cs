/*
 * Carries the server's fields under the names used in its JSON, and is filled by StoreHelper.
 * StoreDeals reads the two deal marks, and ShopItem the amount, price and currency.
 */
using System.Text.Json.Nodes;

namespace Lexmoor.Game;

/// <summary>One record of the product server's order list. Members that the server may fill with anything are nodes.</summary>
public sealed record StoreItem
{
    public bool active { get; set; }
    public JsonNode? amount { get; set; }
    public bool best_deal { get; set; }
    public JsonNode? billing_period { get; set; }
    public string? category { get; set; }
    public JsonNode? grace_period { get; set; }
    public JsonNode? image_url { get; set; }
    public Labe? labels { get; set; }
    public bool most_popular { get; set; }
    /// <summary>
    /// Compared with a product's Id to find its deal, so the two must match exactly.
    /// </summary>
    public string? name { get; set; }
    public string? package_name { get; set; }
    public int product_order { get; set; }
    public JsonNode? resource { get; set; }
    public string? sku { get; set; }
    public JsonNode? subscription_type { get; set; }
    public JsonNode? trial_period { get; set; }
    public string? price { get; set; }
    public string? currency { get; set; }
    /// <summary>
    /// Worked out from the amount by ShopItem.setItem, and 0 before that.
    /// </summary>
    public int quantity { get; set; }
}
