namespace Lexmoor.Game;

// Lays the grid words out as cells.
public sealed partial class Board
{
    /// <summary>The cells: first those of the first word, then the new ones of each further word.</summary>
    public List<BlankLetter> tileslist { get; } = [];

    /// <summary>The grid words, while they are laid out.</summary>
    public List<string> collectLetters { get; } = [];

    /// <summary>The side of a cell.</summary>
    public float blankLetterWidth { get; private set; }

    public BlankLetter CellOf(int wordIndex, int letterIndex) =>
        tileslist[Prefs.GetInt(PrefKeys.CellOfLetter(wordIndex, letterIndex))];

    /// <summary>Puts the grid in the middle of its area.</summary>
    public void PrepareCellsSize() => blankWordPanel.WorldPosition = blankWordPanelOut.WorldPosition;

    void DrawGameTile()
    {
        var (cols, rows) = (currentPuzzleData.sizeCol, currentPuzzleData.sizeRow);
        var metrics = CellMetrics.Fit(cols, rows, blankWordPanel.Size);
        blankLetterWidth = metrics.Side;
        Dictionary<Tile, BlankLetter> cells = [];
        foreach (var (wordIndex, word) in currentPuzzleData.placement.Index())
        {
            collectLetters.Add(word.Word);
            for (var letter = 0; letter < word.Size; letter++)
            {
                var tile = word.TileOf(letter);
                if (!cells.TryGetValue(tile, out var cell))
                    cells[tile] = cell = AddCell(word.Word[letter]);
                Prefs.SetInt(PrefKeys.CellOfLetter(wordIndex, letter), cell.letterIndex);
            }
        }
        CalculateTilePositions(cells, metrics.Pitch);
    }

    BlankLetter AddCell(char letter)
    {
        var cell = new BlankLetter(tileslist.Count, Localization.ToUpper(letter.ToString()), blankLetterWidth);
        tileslist.Add(cell);
        blankWordPanel.Add(cell);
        return cell;
    }

    /// <summary>Centres the cells, and mirrors them for Arabic so that words across read from the right.</summary>
    static void CalculateTilePositions(Dictionary<Tile, BlankLetter> cells, Vector2 pitch)
    {
        var places = cells.Keys.Select(tile => new Vector2(tile.X, tile.Y)).ToList();
        var middle = (places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max)) / 2;
        var step = pitch * new Vector2(Localization.IsArabic ? -1 : 1, -1);
        foreach (var (tile, cell) in cells)
            cell.Position = (new Vector2(tile.X, tile.Y) - middle) * step;
    }
}
