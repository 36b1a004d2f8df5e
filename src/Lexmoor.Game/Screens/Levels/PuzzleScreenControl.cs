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

    /// <summary>Where the paper's top edge lies, below the header and the ribbon's upper half.</summary>
    const float PaperTop = Header.BarHeight + 150;

    readonly Grid puzzleGrid = new(Columns) { Spacing = Gap, Components = [new ReadingOrder()] };
    readonly Ribbon ribbon = new() { FromTop = PaperTop };

    public PuzzleScreenControl()
    {
        (Inset, Active) = (0, false);
        // The paper hangs from just below the header, titled with the level's name, so the screen reads as a sheet
        // and not as a card lost in the middle of the landscape.
        Add(
            new Column
            {
                Pivot = new(0.5f, 1),
                FromTop = PaperTop,
                Padding = new(Gap, 48),
                Children =
                [
                    new Box { Inset = 0, Radius = 56, Color = Palette.Paper, Lip = 14, LipColor = Palette.PaperEdge },
                    new Node { Size = new(1, 48) },
                    puzzleGrid,
                ],
            },
            ribbon);
    }

    public IReadOnlyList<PuzzleItem> Items => [.. puzzleGrid.Children.OfType<PuzzleItem>()];

    protected override void OnEnable()
    {
        var game = GameManager.instance;
        var side = (game.holder.Width - Reserved) / Columns / MathF.Max(game.aspectRatioModifier, 1);
        GameManager.RemovePuzzleItems(puzzleGrid);
        TitleRibbon(game.selectedLevel);
        for (var index = 0; index < GameManager.PuzzlesPerLevel; index++)
        {
            if (index == FirstOfLastRow)
                puzzleGrid.Add(new Node());
            puzzleGrid.Add(new PuzzleItem(side).Show(new(game.selectedLevel, index), game.Progress));
        }
    }

    /// <summary>
    /// Names the level, unless the header already does (in Arabic): the ribbon then says which puzzles the sheet holds,
    /// numbered as the board's header numbers them.
    /// </summary>
    void TitleRibbon(int level)
    {
        ribbon.Title.Key = Localization.IsArabic ? null : new TextKey(PuzzleDB.levels[level].levelName);
        if (!Localization.IsArabic)
            return;
        var first = level * GameManager.PuzzlesPerLevel + 1;
        ribbon.Title.Text =
            Localization.Shaped($"{Texts.Level} {first.ToText()} – {(first + GameManager.PuzzlesPerLevel - 1).ToText()}");
    }
}
