namespace Lexmoor.Game;

/// <summary>One level on the map: its name, how far it is solved, and the way to its puzzles.</summary>
public sealed class LevelItem : Node
{
    const float Side = 144;

    readonly Box face;
    readonly Image icon;

    /// <summary>The size down to which a long name shrinks, still legible at the size of a cell.</summary>
    const float LongNameSize = 22;

    public LevelItem()
    {
        Size = new(196, 284);
        face = new Box { Lip = 8, RimWidth = 3, Children = [icon = new Image { Inset = 32 }] };
        Add(
            levelButton = new PressableCard(face, OnLevelButtonClicked) { Size = new(Side), Top = 14 },
            checkIcon = new CheckBadge { FromTop = 24, X = 62 },
            progressBar = new LevelProgressBarItem { Size = new(Side, 18), Top = 178 },
            levelText = new Caption(Style.Tag.Sized(30).Wrapping) { Sides = 2, Top = 198, Bottom = 6 });
    }

    public int levelNo { get; private set; }

    public int categoryNo => levelNo / LevelMap.LevelsPerBlock;

    public Standing Standing { get; private set; }

    public Button levelButton { get; }

    public Node checkIcon { get; }

    public LevelProgressBarItem progressBar { get; }

    public Caption levelText { get; }

    /// <summary>Becomes the cell of a level, for a player who has solved <paramref name="progress"/> puzzles.</summary>
    public LevelItem Show(int level, int progress)
    {
        var reached = PuzzlePlace.At(progress);
        (levelNo, Standing) = (level, PuzzlePlace.StandingOf(level, reached.Level));
        var colors = BlockColors.Of(categoryNo);
        (face.Color, icon.Picture, icon.Color, progressBar.Puzzle) = Standing switch
        {
            Standing.Solved => (BlockColors.Solved, Glyphs.Star, Color.White, GameManager.PuzzlesPerLevel),
            Standing.Current => (BlockColors.Current, Glyphs.Play, Color.White, reached.Puzzle),
            _ => (colors.Face, Glyphs.Lock, colors.Accent, 0),
        };
        (face.RimColor, levelText.Color) = (colors.Accent.WithAlpha(0.4f), colors.Accent.Darker(0.3f));
        face.Radius = Side * GameManager.instance.Skin.LevelCorner;
        levelButton.Name = "Level" + (level + 1).ToText();
        levelButton.Interactable = Standing != Standing.Locked;
        checkIcon.Active = Standing == Standing.Solved && (level + 1) % LevelMap.LevelsPerBlock != 0;
        TranslateScript.instance.LevelName(this, level);
        // A name of two words takes two lines; a long single word shrinks rather than break.
        levelText.Format = levelText.Format with { Wrap = levelText.Text.Contains(' '), MinSize = LongNameSize };
        return this;
    }

    public void OnLevelButtonClicked()
    {
        var game = GameManager.instance;
        Sfx.instance.click();
        (game.selectedLevel, game.levelItemCategoryNo) = (levelNo, categoryNo);
        game.PopulatePuzzleSelectScreen();
    }
}
