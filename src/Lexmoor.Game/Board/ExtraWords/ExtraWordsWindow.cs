namespace Lexmoor.Game;

/// <summary>Lists the puzzle's extra words, and shows how near the next reward is.</summary>
public sealed partial class ExtraWordsWindow : Popup
{
    const int Ticks = 10;

    public static ExtraWordsWindow instance { get; private set; } = null!;

    /// <summary>The columns of the list and the height of its rows: the more words, the smaller each.</summary>
    public static (int Columns, float RowHeight) LayoutFor(int words) => words switch
    {
        <= 1 => (1, 203),
        2 or 4 => (2, 203),
        <= 9 => (3, 152),
        <= 12 => (4, 121.6f),
        _ => (5, 101),
    };

    public void ShowRatio() => ratioText.Text = $"{User.currentExtraWords.ToText()}/{User.nextExtraWords.ToText()}";

    public void ShowExtraWords()
    {
        TranslateScript.instance.ExtraWordWindow();
        ShowRatio();
        progressBar.TickIndex = 0;
        progressBar.TickIndex = User.currentExtraWords * Ticks / Math.Max(1, User.nextExtraWords);
        ListWords(Board.instance.extraWords);
        Lift(0);
        Open(Scrim.Heavy);
    }

    /// <summary>The tutorial's note about the window goes with it.</summary>
    public void HideExtraWords()
    {
        CloseActivePanel.DeactivatePanel(CloseActivePanel.ExtraWordsBanner);
        Close(ease: Ease.OutExpo).Then(DisablePanel);
    }

    public override void OnBackKey() => HideExtraWords();

    /// <summary>Scrolls to a word that a hint has changed, and bumps it.</summary>
    public void DrawAttentionTo(ExtraWord word)
    {
        if (extraWordsContent.Children.ElementAtOrDefault(word.wordIndex) is not { } row)
            return;
        list.ScrollTo(row);
        row.Pulse(1.08f, 0.15f);
        OfferHint();
    }

    void OfferHint() => hintButton.Interactable = Board.instance.extraWords.Exists(word => word.CanBeHinted);

    // A puzzle can have over a hundred extra words, so their rows exist only while the window is open.
    void DisablePanel()
    {
        if (!IsOpen)
            extraWordsContent.DestroyChildren();
    }
}
