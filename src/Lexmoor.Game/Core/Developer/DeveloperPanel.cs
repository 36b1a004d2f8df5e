/*
 * Maps command names to actions on the running game, such as giving coins, finishing a puzzle or
 * baring the board. DevPanel looks a name up and invokes it, turning null into an empty name
 * because the dictionary takes no null key. The actions reach the game through the static
 * instances of other screens, so those must exist by the time a command runs.
 */
namespace Lexmoor.Game;

/// <summary>Shortcuts for those who build and test the game. It exists only in debug mode.</summary>
public sealed partial class DeveloperPanel : Node
{
    const int SmallGift = 50;
    const int LargeGift = 300;

    /// <summary>
    /// A key is both the button's label and the name DevPanel expects, and its case counts:
    /// "addCoin" gives 300 coins, "addcoin" nothing. The order here is the order of the buttons.
    /// </summary>
    static readonly OrderedDictionary<string, Action> Commands = new()
    {
        ["add50Coin"] = () => Give(SmallGift),
        ["addCoin"] = () => Give(LargeGift),
        ["RemoveCoin"] = () => User.RemoveTransactionData(User.TransactionType.GIFT, User.Coin, 0),
        ["levelComplete"] = CompletePuzzle,
        ["button"] = UnlockEverything,
        ["OpenLevel"] = OpenInputGate,
        ["ClearBoard"] = ToggleBareBoard,
        ["Cursor"] = () => Device.HideCursor(),
        ["CLOSELOG"] = () => Game.DBBG.Active = false,
        ["DeletePrefabs"] = () => Prefs.DeleteAll(),
        ["GotoProd"] = LeaveDebugMode,
    };

    public static DeveloperPanel instance { get; private set; } = null!;

    static GameManager Game => GameManager.instance;

    /// <summary>Runs a command by its name. An unknown one does nothing.</summary>
    public void DevPanel(string? type) => Commands.GetValueOrDefault(type ?? "")?.Invoke();

    static void Give(int coins) => User.AddTransactionData(User.TransactionType.GIFT, User.Coin, coins);

    static void CompletePuzzle()
    {
        instance.Hide();
        // The daily puzzle has its own completion path. In any other menu state the command just
        // hides the sheet.
        if (Header.instance.menuState == Header.MenuState.DailyGame)
            Board.instance.DailyPuzzleComplete();
        else if (Header.instance.menuState == Header.MenuState.Game)
            Board.instance.PuzzleComplete();
    }

    static void UnlockEverything()
    {
        AdsManager.instance.TestSuite();
        // Walks both selection screens as they are now; buttons added to them later are not
        // touched.
        foreach (var button in Game.levelSelect.Subtree().Concat(Game.puzzleSelect.Subtree()).OfType<Button>())
            button.Interactable = true;
        Give(LargeGift);
    }

    static void OpenInputGate()
    {
        Log.Debug($"userInteractionEnabled: {Game.userInteractionEnabled}");
        Game.userInteractionEnabled = true;
    }

    /// <summary>For screenshots: hides all but the grid and the wheel, or brings it back.</summary>
    static void ToggleBareBoard()
    {
        // Hides just when both are visible. If one of them is already hidden, show is true and
        // everything comes back, so a mixed state ends up whole.
        var show = !(Board.instance.bottomButtons.Active && Header.instance.Active);
        Board.instance.bottomButtons.Active = Board.instance.puzzleTextImage.Active = Header.instance.Active = show;
        Header.instance.Scale = 1;
    }

    static void LeaveDebugMode()
    {
        Game.debugMode = false;
        Device.Quit();
    }
}
