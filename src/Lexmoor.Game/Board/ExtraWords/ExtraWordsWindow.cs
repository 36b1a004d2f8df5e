namespace Lexmoor.Game;

/// <summary>Lists the puzzle's extra words, and shows how near the next reward is.</summary>
public sealed partial class ExtraWordsWindow : Popup
{
    public ExtraWordsWindow()
    {
        instance = this;
        Window = new Panel(null, HideExtraWords);
    }

    public static ExtraWordsWindow instance { get; private set; } = null!;

    // TODO(#5): the window.
    public void ShowRatio() { }

    public void ShowExtraWords() => Open();

    public void HideExtraWords() => Close();
}
