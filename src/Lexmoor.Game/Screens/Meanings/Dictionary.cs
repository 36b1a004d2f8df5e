namespace Lexmoor.Game;

/// <summary>The panel that explains the words found on the current puzzle, one to a page.</summary>
public sealed partial class Dictionary : Popup
{
    public Dictionary()
    {
        instance = this;
        Window = new Node();
    }

    public static Dictionary instance { get; private set; } = null!;

    /// <summary>The words that the board has offered, one for each page.</summary>
    public List<string> holdWord { get; } = [];

    /// <summary>The words whose meanings were asked for. The client adds to it, and takes back a word that failed.</summary>
    public List<string> wordsNameList { get; } = [];

    public void DictionaryAddWords(string word) { } // TODO(#7)

    public void ShowDictionary() { } // TODO(#7)

    public void AddMeanings(string answer) { } // TODO(#7)

    public void ClearLists() { } // TODO(#7)
}
