namespace Lexmoor.Game;

// The level map and the puzzle select.
public sealed partial class GameManager : IItemListRecycleHandler
{
    /// <summary>The block of the level map that was last opened.</summary>
    public int levelItemCategoryNo { get; set; }

    /// <summary>Two abreast, with room for the gap and the margins.</summary>
    float ListedPuzzleSide => (holder.Width - 140) / 2;

    /// <summary>The row, from 0, of item <paramref name="prog"/>, from 1, in a list of two columns.</summary>
    public static int GetLevelListLine(int prog) => (prog + (prog & 1)) / 2 - 1;

    /// <summary>Rebuilds the level map once a newly chosen catalogue has had time to load.</summary>
    public IEnumerable<Wait> WaitForPuzzles()
    {
        yield return Wait.Seconds(1);
        levelSelect.LineUpLevelList();
    }

    /// <summary>Goes to the level map.</summary>
    public void PopulateLevelSelectScreen() => header.ChangeState(Header.MenuState.Level);

    /// <summary>Goes to the puzzles of the selected level.</summary>
    public void PopulatePuzzleSelectScreen() => header.ChangeState(Header.MenuState.Puzzle);

    public int getListItemCount(int listId) => header.menuState switch
    {
        Header.MenuState.Game => Board.instance.currentPuzzleData.words.Count,
        Header.MenuState.Puzzle => PuzzlesPerLevel,
        Header.MenuState.Level => PuzzleDB.levels.Count,
        _ => 0,
    };

    public Node? getListItem(int listId, int index, Node? itemWillUpdate) => header.menuState switch
    {
        Header.MenuState.Level => (itemWillUpdate as LevelItem ?? new LevelItem()).Show(index, Progress),
        Header.MenuState.Puzzle =>
            (itemWillUpdate as PuzzleItem ?? new PuzzleItem(ListedPuzzleSide)).Show(new(selectedLevel, index), Progress),
        _ => null,
    };
}
