namespace Lexmoor.Game;

/// <summary>The rules of the wheel's slot table.</summary>
public static class SpinSlots
{
    public const int MostSlots = 12;

    public static readonly Color Pink = new(0.92f, 0.3f, 0.5f);

    static readonly Color Indigo = new(0.35f, 0.38f, 0.64f);
    static readonly Color Mint = new(0.22f, 0.8f, 0.65f);
    static readonly Color Orange = new(0.97f, 0.66f, 0.06f);

    /// <summary>The slot for a draw from 0 to 100. Null if the table is too long, or its chances end below the draw.</summary>
    public static int? Pick(IReadOnlyList<int> percentages, float randomPercentage)
    {
        if (percentages.Count > MostSlots)
            return null;
        var reached = 0;
        for (var slot = 0; slot < percentages.Count; slot++)
        {
            reached += percentages[slot];
            if (randomPercentage <= reached)
                return slot;
        }
        return null;
    }

    public static Color ColorOf(int slot) => slot switch
    {
        _ when slot % 2 == 0 => Indigo,
        1 or 7 => Pink,
        3 or 11 => Mint,
        5 or 9 => Orange,
        _ => Color.Clear,
    };
}
