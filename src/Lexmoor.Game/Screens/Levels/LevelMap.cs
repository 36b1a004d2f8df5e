namespace Lexmoor.Game;

/// <summary>Every level of the catalogue, ten to a coloured block.</summary>
public sealed class LevelMap : Node
{
    public const int LevelsPerBlock = 10;

    const int Columns = 5;
    const float GrowTime = 0.6f;

    /// <summary>Below the last block, so that it scrolls clear of the banner's strip.</summary>
    const float BannerRoom = 100;

    readonly ScrollList list;
    readonly List<LevelItem> cells = [];

    public LevelMap()
    {
        (Inset, Active) = (0, false);
        var blocks = new Column { Spacing = 20, Padding = new(0, 20) };
        Add(list = new ScrollList(blocks) { Sides = 0, Top = Header.BarHeight + 64, Bottom = 0 });
    }

    public IReadOnlyList<LevelItem> Cells => cells;

    /// <summary>Drops the cells of the previous catalogue. The new ones are made when they are first seen.</summary>
    public void LineUpLevelList()
    {
        cells.Clear();
        list.Content.DestroyChildren();
        if (IsLive)
            ShowProgress();
    }

    protected override void OnEnable()
    {
        ShowProgress();
        (list.Offset, Scale) = (0, 0);
        this.ScaleTo(1, GrowTime, Ease.OutExpo);
    }

    void ShowProgress()
    {
        if (cells.Count == 0)
            SpawnCategoryBlocks();
        var progress = GameManager.instance.debugMode ? GameManager.LevelPuzzleCount : GameManager.instance.Progress;
        foreach (var (levelNo, cell) in cells.Index())
            cell.Show(levelNo, progress);
    }

    void SpawnCategoryBlocks()
    {
        for (var block = 0; block < PuzzleDB.levels.Count / LevelsPerBlock; block++)
        {
            var levels = Enumerable.Range(0, LevelsPerBlock).Select(_ => new LevelItem()).ToArray();
            cells.AddRange(levels);

            // Each block is a chapter, titled with the levels it holds.
            var first = block * LevelsPerBlock + 1;
            list.Content.Add(new Chip(Style.Tag.Light, Palette.Glass)
            {
                Name = "Chapter" + block.ToText(),
                Text = Localization.Shaped($"{first.ToText()} – {(first + LevelsPerBlock - 1).ToText()}"),
            });
            list.Content.Add(new Grid(Columns)
            {
                Name = block.ToText(),
                Padding = new(14, 28),
                Components = [new ReadingOrder()],
                Children = [new Box { Inset = 0, Radius = 56, Color = BlockColors.Of(block).Background }, .. levels],
            });
        }
        // The list runs on to the screen's edge, so a block half scrolled out is seen going on, not cut off above it.
        list.Content.Add(new Node { Size = new(1, BannerRoom) });
    }
}
