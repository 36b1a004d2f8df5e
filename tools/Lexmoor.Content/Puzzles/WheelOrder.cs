namespace Lexmoor.Content;

/// <summary>Chooses the order in which a wheel shows its letters.</summary>
static class WheelOrder
{
    const int Attempts = 40;

    // Chance must not spell any of these at the player.
    static readonly string[] Offensive =
    [
        "ANAL", "ANUS", "ARSE", "ASS", "COCK", "COON", "CUM", "CUNT", "DICK", "FAG", "FUC", "NAZI", "NIG", "PENIS", "PISS",
        "PORN", "RAPE", "SHIT", "SLUT", "SPIC", "TIT", "TWAT", "WHORE",
        "AMK", "GÖT", "İBNE", "PİÇ", "SİK",
        "BOSTA", "CAGA", "CULO", "FODA", "FODE", "JODE", "MERDA", "PENE", "PORRA", "PUTA", "PUTO",
        "БЛЯ", "ЕБ", "ЕЛД", "ЖИД", "ЖОП", "ПИЗД", "СРА", "СРИ", "СРУ", "СУКА", "ХЕР", "ХУ",
        "حلمة", "خرا", "زب", "طيز", "كس", "لبوة", "نيك",
    ];

    /// <summary>An order that is no word and gives away little of the longest one, or null when there is none.</summary>
    public static string? Scramble(Wheel wheel, Dice dice) => Enumerable.Range(0, Attempts)
        .Select(_ => string.Concat(dice.Shuffled(wheel.Longest.Text)))
        .Where(order => wheel.Words.All(word => word.Text != order) && !Offends(order))
        .MinBy(order => NeighboursKept(wheel.Longest.Text, order));

    static bool Offends(string order) => Offensive.Any(Ring(order).Contains);

    static int NeighboursKept(string word, string order) => word.Zip(word.Skip(1)).Count(pair =>
        Ring(order).Contains($"{pair.First}{pair.Second}") || Ring(order).Contains($"{pair.Second}{pair.First}"));

    static string Ring(string order) => order + order;
}
