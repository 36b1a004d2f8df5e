using System.Globalization;

namespace Lexmoor.Game;

/// <summary>Works a campaign's old price out from the app store's text for the new one.</summary>
public static class CampaignPrice
{
    const int GroupLength = 3;

    /// <summary>Far above any price, and low enough that the division cannot overflow.</summary>
    const decimal HighestPrice = 1e12m;

    const decimal HighestDiscount = 99.99m;

    /// <summary>The price before the discount, in the same currency. Null if it cannot be worked out.</summary>
    public static string? Before(string price, string discountPercent)
    {
        var digits = string.Concat(price.Where(IsOfNumber)).Replace(',', '.');
        if (Parse(WithoutThousandsPoint(digits)) is not ({ } now and <= HighestPrice)
            || Parse(discountPercent) is not ({ } discount and <= HighestDiscount))
        {
            return null;
        }

        var amount = Format(Math.Round(now / (100 - discount) * 100, 2, MidpointRounding.ToEven), price.Contains(','));
        var currency = string.Concat(price.Where(character => !IsOfNumber(character)));
        return IsOfNumber(price[0]) ? amount + currency : currency + amount;
    }

    /// <summary>Replaces the first occurrence, unless that is a decimal point before two last digits.</summary>
    public static string ReplaceFirst(string text, string search, string replace)
    {
        var index = text.IndexOf(search, StringComparison.Ordinal);
        return index < 0 || text.Length == index + 3 ? text : text[..index] + replace + text[(index + search.Length)..];
    }

    static bool IsOfNumber(char character) => char.IsAsciiDigit(character) || character is '.' or ',';

    static decimal? Parse(string number) =>
        decimal.TryParse(number, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : null;

    static string WithoutThousandsPoint(string digits) => digits.Split('.') switch
    {
        [var thousands, { Length: GroupLength } rest] => thousands + rest,
        [var thousands, var rest, var decimals] => $"{thousands}{rest}.{decimals}",
        _ => digits,
    };

    static string Format(decimal amount, bool commaDecimal)
    {
        if (amount.Scale == 0)
            return amount.ToText("N0").Replace(',', commaDecimal ? ',' : '.');
        var text = amount.ToText("N2");
        return commaDecimal ? ReplaceFirst(text, ".", ",") : text;
    }
}
