namespace Lexmoor.Game;

/// <summary>Something that the store sells.</summary>
public sealed record LoginProduct
{
    /// <summary>The store's product id.</summary>
    public string? name { get; set; }

    public string? label { get; set; }
    public Labels? labels { get; set; }
    public int amount { get; set; }
    public bool consumable { get; set; }
    public string? category { get; set; }
    public int product_order { get; set; }
    public string? image { get; set; }
    public string? attribution_key { get; set; }
    public int bonus_amount { get; set; }
    public bool most_popular { get; set; }
    public bool best_deal { get; set; }
}

/// <summary>A product's title by language.</summary>
public sealed record Labels
{
    public string? id { get; set; }
    public string? pl { get; set; }
    public string? it { get; set; }
    public string? es { get; set; }
    public string? en { get; set; }
    public string? tr { get; set; }
    public string? de { get; set; }
    public string? ru { get; set; }
    public string? fr { get; set; }
    public string? az { get; set; }
    public string? fi { get; set; }
    public string? pt { get; set; }
    public string? ar { get; set; }
}

/// <summary>The texts of an item of the store's catalogue.</summary>
public sealed record Labe
{
    public string? description { get; set; }
    public string? title { get; set; }
}

/// <summary>A sale.</summary>
public sealed record CampaignData
{
    public int id { get; set; }
    public LoginProduct? product_android { get; set; }
    public LoginProduct? product_ios { get; set; }
    public string? label { get; set; }
    public int amount { get; set; }
    public string? discount_percent { get; set; }
    public CampaignImages? images { get; set; }
    public string? date_start { get; set; }
    public int date_end_epoch { get; set; }
}

/// <summary>A sale's pictures, as paths on the product server.</summary>
public sealed record CampaignImages
{
    public string? language { get; set; }
    public string? popup_image { get; set; }
    public string? store_image { get; set; }
}

/// <summary>Asks for the sale that is on for a player.</summary>
public sealed record CampaignQuery
{
    public int user { get; set; }
    public string? language { get; set; }
}
