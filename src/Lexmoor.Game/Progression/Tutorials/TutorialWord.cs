namespace Lexmoor.Game;

/// <summary>A newcomer's first lesson: one page shows a swipe, the other the shuffle and the hint.</summary>
public sealed partial class TutorialWord : Popup
{
    const string SwipePage = "page1";
    const string HelpPage = "page2";
    const float SettleTime = 1;
    const float AdmiringTime = 2;
    const float ReadingTime = 5;

    public static TutorialWord instance { get; private set; } = null!;

    /// <summary>The demonstration is over, so the pages can be turned.</summary>
    public bool secondPageisRead { get; private set => nextButton.Interactable = field = value; }

    /// <summary>Starts the lesson. It counts as given from this moment, so that quitting cannot bring it back.</summary>
    public void Show()
    {
        if (IsOpen)
            return;
        var game = GameManager.instance;
        (game.IsTutorialActive, game.userInteractionEnabled, secondPageisRead) = (true, false, false);
        Tutorial0.instance.EndTutorial();
        Prefs.SetInt(PrefKeys.TutorialPlay, 1);
        TutorialLocalization();
        TurnTo(swipePage);
        Open();
        Run(Lesson());
    }

    /// <summary>The button of the named page was pressed, which leads to the other page.</summary>
    public void OnClick(string pageName)
    {
        if (secondPageisRead && pageName is (SwipePage or HelpPage))
            TurnTo(pageName == SwipePage ? helpPage : swipePage);
    }

    /// <summary>Ends the lesson at whatever point it is, and hands the board to the player.</summary>
    public void HideTutorial()
    {
        if (!IsOpen)
            return;
        var game = GameManager.instance;
        StopSequences();
        demo.StopSequences();
        game.HideHand();
        (game.IsTutorialActive, game.userInteractionEnabled) = (false, true);
        Close();
        OldStyleTutorial.instance.Begin();
    }

    IEnumerable<Wait> Lesson()
    {
        // A newcomer's puzzle opens while the start-up cover is still up, and perhaps under the consent screen.
        yield return Wait.Until(() => !GameManager.instance.IsCovered && MessageDialog.activePanel == this);
        yield return Wait.Seconds(SettleTime);
        Board.instance.isTutorial1Active = true;
        yield return Wait.For(demo.Run(demo.Demonstrate()));
        yield return Wait.Seconds(AdmiringTime);

        secondPageisRead = true;
        yield return Wait.Seconds(ReadingTime);

        TurnTo(helpPage);
        yield return Wait.Seconds(SettleTime);
        (Board.instance.isTutorial1Active, GameManager.instance.userInteractionEnabled) = (false, true);
    }

    void TutorialLocalization()
    {
        demo.Spell(Localization.ToUpper(Texts.TutorialDemoWord));
        tips.DestroyChildren();
        tips.Add(
            Tip(new Medallion(Pictures.Trophy, TipPicture), Texts.TutorialGoal),
            Tip(new Medallion(Glyphs.Shuffle, TipPicture) { Color = Palette.Muted }, Texts.TutorialShuffle),
            Tip(new Medallion(Pictures.Bulb, TipPicture) { Color = Palette.Ink.Lighter(0.15f) }, Texts.TutorialHint));
    }

    void TurnTo(Node page) => (swipePage.Active, helpPage.Active) = (page == swipePage, page == helpPage);
}
