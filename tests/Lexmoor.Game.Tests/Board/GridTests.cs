/*
 * Checks the geometry of the grid: the size of cells for a given area and the places where the
 * board puts them. CellMetrics.Fit is tested on plain numbers, the rest on a real board.
 */
namespace Lexmoor.Game.Tests;

public sealed class GridTests
{
    /// <summary>
    /// In the first case four gaps of 5 leave 880 of the height 900, and five rows make that 176;
    /// the step is 10 more across and 5 more down. The second case would give 496.25 but stops at
    /// 350. With six columns the gap is 8 both ways.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 1000, 900, 176, 186, 181)]
    [InlineData(4, 4, 2000, 2000, 350, 360, 355)]
    [InlineData(6, 4, 1000, 506, 118, 126, 126)]
    [InlineData(6, 4, 1050, 700, 160, 168, 168)]
    [InlineData(5, 5, 1090, 1400, 276, 286, 281)]
    [InlineData(3, 3, 600, 798, 262.666656f, 272.666656f, 267.666656f)]
    public void Cells_are_as_large_as_fits(int cols, int rows, float width, float height, float side, float across, float down) =>
        Assert.Equal(new CellMetrics(side, new(across, down)), CellMetrics.Fit(cols, rows, new(width, height)));

    [Fact]
    public void A_grid_of_three_rows_takes_the_whole_height_of_its_area()
    {
        using var game = GameDriver.StartOnBoard(progress: 2);
        var board = Board.instance;

        Assert.Equal((3, 3), (board.currentPuzzleData.sizeCol, board.currentPuzzleData.sizeRow));
        Assert.Equal((board.blankWordPanel.Height - 2 * 5) / 3, board.blankLetterWidth, 0.01f);
    }

    [Theory]
    [InlineData(Languages.English, 1)]
    [InlineData(Languages.Arabic, -1)]
    public void Words_share_their_crossings_and_run_in_the_direction_of_reading(string language, int reading)
    {
        using var game = GameDriver.StartOnBoard(progress: 500, language);
        var board = Board.instance;

        foreach (var (index, word) in board.currentPuzzleData.placement.Index())
        {
            var cells = Enumerable.Range(0, word.Size).Select(letter => board.CellOf(index, letter)).ToList();
            // Y grows upwards, so a word that runs down has a negative heading.
            var heading = word.Directions == "across" ? new Vector2(reading, 0) : new Vector2(0, -1);
            Assert.Equal(word.Word, string.Concat(cells.Select(cell => cell.letterText.Text)));
            Assert.Equal(heading, Vector2.Normalize(cells[^1].Position - cells[0].Position));
        }
        var places = board.tileslist.Select(cell => cell.Position).ToList();
        // Had a crossing two cells instead of one shared cell, two places would be equal.
        Assert.Distinct(places);
        // The outermost places cancel out only if the grid is centred on its panel.
        Assert.Equal(Vector2.Zero, places.Aggregate(Vector2.Min) + places.Aggregate(Vector2.Max));
    }
}
