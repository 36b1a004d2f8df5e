namespace Lexmoor.Game;

// What each return to the main screen brings up to date or offers.
public sealed partial class Header
{
    const int LeaderBoardFromProgress = 10;

    /// <summary>Shows the leaderboard button once the remote switch allows it; to others only in debug mode.</summary>
    public IEnumerable<Wait> LeaderBoardButton()
    {
        var isEligible = Game.Progress >= LeaderBoardFromProgress && Localization.currentLanguageCode != Languages.Russian;
        if (isEligible)
            yield return Wait.Until(static () => RemoteConfigManage.isLeaderBoardButtonActive);
        btnLeaderBoard.Active = isEligible || Game.debugMode;
    }

    /// <summary>Lets the star on the leaderboard button twinkle once.</summary>
    public IEnumerable<Wait> LeaderBoardStarAnimation()
    {
        var star = Game.mainMenu.leaderBoardStar;
        yield return Wait.Seconds(1);
        yield return Wait.For(star.ScaleTo(0.8f, 1, Ease.InBack));
        star.ScaleTo(0.1f, 0.6f);
    }

    protected override void OnStart() =>
        fbConnectButton.Active = menuState == MenuState.Main && RemoteConfigManage.facebookButtonActive;

    void EnterMain()
    {
        Game.userInteractionEnabled = true;
        Game.ResetSelection();
        Game.ShowDailyPuzzleDate(Clock.Today);
        TranslateScript.instance.PlayButtonText();
        ThemeScene.instance.proThemeisActive = Prefs.GetBool(PrefKeys.ProThemeisActive);
        OfferDailySpin();
        OfferLeaderBoard();
    }

    void OfferDailySpin()
    {
        Game.spinButton.Active = DailySpinWindow.IsSpinOffered;
        if (RemoteConfigManage.DailySpinCap() < Game.Progress && !Prefs.GetBool(PrefKeys.FirstDailySpinShown))
            Run(DailySpinWindow.instance.SpinDaily());
    }

    void OfferLeaderBoard()
    {
        // Arabic has no tutorial, so there the first solved puzzle stands for it.
        btnLeaderBoard.Active = Prefs.GetBool(PrefKeys.TutorialPlay) || Game.Progress > 0;
        if (btnLeaderBoard.Active)
            Run(LeaderBoardStarAnimation());
    }
}
