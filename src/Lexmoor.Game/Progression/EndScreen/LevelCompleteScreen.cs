namespace Lexmoor.Game;

/// <summary>
/// The road from one puzzle to the next. It shows, hides and resets itself and all its widgets: the board only runs
/// <see cref="ShowLevelComplete"/>.
/// </summary>
public sealed partial class LevelCompleteScreen : Node
{
    public LevelCompleteScreen()
    {
        instance = this;
        Add(storeButton = new Node());
    }

    public static LevelCompleteScreen instance { get; private set; } = null!;

    /// <summary>From the moment a puzzle is solved until the screen has been left.</summary>
    public bool IsOpen { get; private set; }

    public bool levelComplete { get; private set; }

    /// <summary>The screen's own coin counter.</summary>
    public Node storeButton { get; }

    public IEnumerable<Wait> ShowLevelComplete(bool firstTime, bool levelComplete, bool awardComplete) => []; // TODO(#4)

    /// <summary>The bonus video has paid. Does all that follows: the text, the buttons, the coins and leaving.</summary>
    public void AdsStartBonus() { } // TODO(#4)

    /// <summary>Leaves for the next puzzle after a while.</summary>
    public IEnumerable<Wait> ClickedDelay(float seconds) => []; // TODO(#4)

    /// <summary>The back key was pressed while the screen is open.</summary>
    public void OnBackKey() { } // TODO(#4)

    public void CreateCompletedTextArray() { } // TODO(#4)
}
