namespace Lexmoor.Game;

/// <summary>A list such as "coin-5-4,coin-10-7": rows of a name and some whole numbers, as the operators write them.</summary>
sealed class AmountTable(string[] names, int[][] rows)
{
    public string[] Names => names;

    /// <summary>Null unless every row has a name and exactly so many numbers.</summary>
    public static AmountTable? Parse(string? text, int columns)
    {
        string[][] cells = [.. (text ?? "").Split(',').Select(row => row.Split('-', StringSplitOptions.TrimEntries))];
        int[][] rows = [.. cells.Select(row => GameServerScript.StrArrToIntArr(row[1..]) ?? [])];
        return Array.TrueForAll(rows, row => row.Length == columns) ? new([.. cells.Select(row => row[0])], rows) : null;
    }

    public int[] Column(int index) => [.. rows.Select(row => row[index])];
}
