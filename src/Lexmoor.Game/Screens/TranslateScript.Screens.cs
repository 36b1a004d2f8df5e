namespace Lexmoor.Game;

// The header, the main screen, the puzzle select and the side menu.
public sealed partial class TranslateScript
{
    /// <summary>
    /// Titles the level map, and keeps its title over the puzzle select of level <paramref name="index"/>, which in Arabic
    /// takes the level's name instead.
    /// </summary>
    public void HeaderToArabic(bool selectPuzzle, int index)
    {
        var header = Header.instance;
        if (!selectPuzzle)
            (header.headerText.Key, header.headerSubText.Label.Key) = (Texts.LevelMap, Texts.LevelMap);
        else if (Localization.IsArabic)
            header.headerText.Key = new TextKey(PuzzleDB.levels[index].levelName);
    }

    /// <summary>Titles the calendar. The chest scene carries a title of its own.</summary>
    public void HeaderDailyPuzzle(bool selectPuzzle)
    {
        if (!selectPuzzle)
            (Header.instance.headerText.Key, Header.instance.headerSubText.Label.Key) = (Texts.DailyPuzzle, Texts.SelectADay);
    }

    public void PlayButtonText() =>
        GameManager.instance.playButton.Text =
            Localization.Shaped($"{Texts.Level} {(GameManager.instance.NextPuzzle.Index + 1).ToText()}");

    /// <summary>Writes the month on both daily buttons, and the day on the header's small one only.</summary>
    public void DailyButtonText(DateTime date)
    {
        var game = GameManager.instance;
        game.header.miniDailyButton.Leaf.Day.Text = Localization.Shaped(game.AddOrdinal(date.Day));
        var month = Localization.Shaped(game.GetMonthText(date.Month.ToText(), acronym: true));
        foreach (var leaf in (CalendarLeaf[])[game.dailyPuzzleButton.Leaf, game.header.miniDailyButton.Leaf])
            leaf.Month.Text = month;
    }

    /// <summary>Numbers item <paramref name="i"/> of the puzzle select.</summary>
    public void TranslateToArabic(PuzzleItem puzzleItem, int i) => puzzleItem.puzzleText.Text = (i + 1).ToText();

    public void LevelName(LevelItem levelItem, int index) =>
        levelItem.levelText.Key = new TextKey(PuzzleDB.levels[index].levelName);

    /// <param name="name">"contact" or "returnMain". Any other leaves the label as it is.</param>
    public void ContactButtonText(string? name)
    {
        if (name is "contact" or "returnMain")
            MenuPanel.instance.contactButtonText.Key = name == "contact" ? Texts.Contact : Texts.ReturnToMenuTitle;
    }

    /// <param name="name">"logIn" or "logOut". Any other leaves the label as it is.</param>
    public void FacebookLoginButtonText(string? name)
    {
        if (name is "logIn" or "logOut")
            MenuPanel.instance.facebookLoginButtonText.Key = name == "logIn" ? Texts.FbLogin : Texts.FbLogout;
    }
}
