using System.Text.Json;

namespace Lexmoor.Game;

/// <summary>The panel that explains the words found on the current puzzle, one to a page.</summary>
public sealed partial class Dictionary : Popup
{
    const float OpeningPause = 0.5f;

    /// <summary>The pages that have arrived, by word, since answers may come late, out of order or not at all.</summary>
    readonly Dictionary<string, string> tabList = [];

    int page;
    DelayedCall? opening;

    public static Dictionary instance { get; private set; } = null!;

    /// <summary>The words that the board has offered, one for each page.</summary>
    public List<string> holdWord { get; } = [];

    /// <summary>The words whose meanings were asked for. The client adds to it, and takes back a word that failed.</summary>
    public List<string> wordsNameList { get; } = [];

    /// <summary>Offers a found word, in lower case. One that is part of a held word gets no page of its own.</summary>
    public void DictionaryAddWords(string word)
    {
        if (GameManager.instance.isOnline)
            Header.instance.dictionaryButton.Active |= RemoteConfigManage.dictionaryButtonActive;
        if (!holdWord.Any(held => held.Contains(word)))
            holdWord.Add(word);
    }

    public void ShowDictionary()
    {
        if (holdWord.Count == 0 || IsOpen || opening is { IsRunning: true })
            return;
        Request(holdWord[0]);
        Services.GameAnalytics.LogDesignEvent("Dictionary:DictionaryButtonClicked", 1);
        FBEventManager.evSetDictionaryClickedCount();
        opening = After(OpeningPause, () =>
        {
            if (holdWord.Count == 0 || LevelCompleteScreen.instance.IsOpen || MessageDialog.activePanel is not null)
                return;
            TurnTo(0);
            Open(seconds: 0.5f);
            Log.Debug($"TABLİSTCount :-- {tabList.Count.ToText()}");
        });
    }

    /// <summary>Takes the server's answer for a word. Anything but a list of meanings counts as none.</summary>
    public void AddMeanings(string word, string answer)
    {
        if (!holdWord.Contains(word))
            return;
        tabList[word] = PageOf(answer);
        if (IsOpen && holdWord.ElementAtOrDefault(page) == word)
            ShowPage();
    }

    public void ClearLists()
    {
        opening?.Stop();
        wordsNameList.Clear();
        tabList.Clear();
        if (IsOpen)
            Close();
    }

    static string PageOf(string answer)
    {
        try
        {
            using var document = JsonDocument.Parse(answer);
            Log.Debug($"Root : {document.RootElement.GetArrayLength()}");
            var meanings = document.RootElement.EnumerateArray().Select(meaning => meaning.ToString()).ToList();
            meanings.ForEach(meaning => Log.Debug($"AAA--- : {meaning}"));
            return string.Concat(meanings.Select((meaning, i) => $"{(i + 1).ToText()}. {meaning}\n"));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Debug("The answer holds no meanings.");
            return "";
        }
    }

    void Request(string word)
    {
        if (!tabList.ContainsKey(word) && !wordsNameList.Contains(word))
            GameServerScript.GetDictionary(word, auth: true);
    }

    void ClickedNext() => TurnTo(page + 1);

    void ClickedPrevious()
    {
        TurnTo(page - 1);
        Log.Debug($"------PAGE : {page.ToText()}");
    }

    void TurnTo(int newPage)
    {
        // The words can be taken away while the closing window still shows its arrows.
        if (newPage < 0 || newPage >= holdWord.Count)
            return;
        page = newPage;
        Log.Debug($"Page : {page} Tablist count {tabList.Count}");
        Request(holdWord[page]);
        ShowPage();
    }

    void ShowPage()
    {
        var word = holdWord[page];
        var arrived = tabList.TryGetValue(word, out var meanings);
        (wordText.Text, tabText.Text) = (Localization.ToUpper(word), meanings ?? "");
        pageText.Text = $"{(page + 1).ToText()} / {holdWord.Count.ToText()}";
        (loader.Active, noMeaningText.Active, scroller.Offset) = (!arrived, meanings == "", 0);
        FitCard(meanings ?? "");
        (previousButton.Active, nextButton.Active) = (page > 0, page < holdWord.Count - 1);
    }

    void HidePanel()
    {
        Sfx.instance.click();
        ClearLists();
    }
}
