namespace Lexmoor.Bench;

/// <summary>The result, as a Markdown table that also reads well on a terminal.</summary>
static class Table
{
    /// <summary>Tells whether every target holds.</summary>
    public static bool Print(Verdict[] verdicts)
    {
        string[] heading = ["What", "Target", "Measured", "Verdict"];
        string[][] rows = [.. verdicts.Select(CellsOf)];
        int[] widths = [.. heading.Select((_, column) => rows.Append(heading).Max(cells => cells[column].Length))];
        string[] rule = [.. widths.Select(width => new string('-', width))];

        foreach (var cells in (string[][])[heading, rule, .. rows])
            Console.WriteLine($"| {string.Join(" | ", cells.Zip(widths, (cell, width) => cell.PadRight(width)))} |");
        return verdicts.All(row => row.Holds);
    }

    static string[] CellsOf(Verdict row) => [row.What, row.Target, row.Measured, row.Holds ? "holds" : "MISSED"];
}
