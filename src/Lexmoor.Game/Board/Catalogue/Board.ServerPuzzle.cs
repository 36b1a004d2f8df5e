namespace Lexmoor.Game;

// Takes apart a daily puzzle in the form in which the game server sends it.
public sealed partial class Board
{
    public static List<string?> GetDailyWords(IEnumerable<DailyPuzzle> grid) => [.. grid.Select(placed => placed.word)];

    public static List<string?> GetDailyCol(IEnumerable<DailyPuzzle> grid) => [.. grid.Select(placed => placed.col)];

    public static List<string?> GetDailyRow(IEnumerable<DailyPuzzle> grid) => [.. grid.Select(placed => placed.row)];

    public static List<string?> GetDailyType(IEnumerable<DailyPuzzle> grid) => [.. grid.Select(placed => placed.type)];

    /// <summary>The word, column, row and type of each grid word, in one flat list.</summary>
    public static List<string?> GetDailyPuzzles(IEnumerable<DailyPuzzle> grid) =>
        [.. grid.SelectMany(placed => (string?[])[placed.word, placed.col, placed.row, placed.type])];

    /// <inheritdoc cref="GetDailyPuzzles"/>
    public static List<string?> GetDailyPuzzlesSize(IEnumerable<DailyPuzzle> grid) => GetDailyPuzzles(grid);

    /// <summary>Picks out the extra words, and shows their button if there are any.</summary>
    public List<string?> GetDailyExtraWords(IEnumerable<DailyWord> words)
    {
        List<string?> extras = [.. words.Where(word => word.extra).Select(word => word.w)];
        extraWordsButton.Active = extras.Count > 0;
        RefreshExtraWordsButton();
        if (extras.Count > 0 && IsExtraWordRewardReady)
            Sfx.instance.extraWordTab();
        return extras;
    }
}
