namespace Lexmoor.Game;

/// <summary>The ten puzzles of the selected level.</summary>
public sealed class PuzzleScreenControl : Node
{
    const int Columns = 4;
    const float Gap = 36;

    /// <summary>The width that gaps and margins take from the items.</summary>
    const float Reserved = 250;

    /// <summary>A blank before this item centres the last row.</summary>
    const int FirstOfLastRow = 8;

    readonly Grid puzzleGrid = new(Columns) { Spacing = Gap, Components = [new ReadingOrder()] };

    public PuzzleScreenControl()
    {
        (Inset, Active) = (0, false);
        Add(new Column
        {
            Y = 40,
            Padding = new(Gap, 48),
            Children =
            [
                new Box { Inset = 0, Radius = 56, Color = Palette.Paper, Lip = 14, LipColor = Palette.PaperEdge },
                puzzleGrid,
            ],
        });
    }

    public IReadOnlyList<PuzzleItem> Items => [.. puzzleGrid.Children.OfType<PuzzleItem>()];

    protected override void OnEnable()
    {
        var game = GameManager.instance;
        var side = (game.holder.Width - Reserved) / Columns / MathF.Max(game.aspectRatioModifier, 1);
        GameManager.RemovePuzzleItems(puzzleGrid);
        for (var index = 0; index < GameManager.PuzzlesPerLevel; index++)
        {
            if (index == FirstOfLastRow)
                puzzleGrid.Add(new Node());
            puzzleGrid.Add(new PuzzleItem(side).Show(new(game.selectedLevel, index), game.Progress));
        }
    }
}
