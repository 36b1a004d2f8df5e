namespace Lexmoor.Game;

/// <summary>The daily boards of the world, the player's region and their friends. It takes the main screen's place.</summary>
public sealed partial class LeaderBoardScene : Popup
{
    protected internal override bool IsScreen => true;

    const float LandscapeDimming = 0.35f;
    const float OpeningTime = 0.2f;
    const float ClosingTime = 0.01f;
    const float ReopeningDelay = 0.01f;
    const float TabLockTime = 1;
    const float ListDelay = 2;

    DelayedCall? release;
    Sequence? waiting;

    /// <summary>The three boards.</summary>
    public enum EnumRank { WORLD, REGION, FRIENDS }

    public static LeaderBoardScene instance { get; private set; } = null!;

    public static IReadOnlyList<Picture> medals { get; } = [Pictures.MedalGold, Pictures.MedalSilver, Pictures.MedalBronze];

    /// <summary>The board that is shown.</summary>
    public EnumRank enumRank { get; private set; }

    // The members of the server's latest reply, as JSON. A change of tab builds from them and asks for nothing.
    public string globalData { get; set; } = "";

    public string regionData { get; set; } = "";

    public string friendsData { get; set; } = "";

    public string ownerData { get; set; } = "";

    /// <summary>
    /// Opens on the world's board. A reply that comes while a window is open waits for it to close; one that comes when the
    /// player has gone elsewhere opens nothing.
    /// </summary>
    public void ShowLeaderBoardScene()
    {
        waiting?.Stop();
        if (!IsOpen && !IsOnMain)
            return;
        if (!IsOpen && MessageDialog.activePanel is not null)
        {
            waiting = Run(OpenWhenNoPanel());
            return;
        }
        FBEventManager.evClickedLeaderBoard();
        if (!IsOpen)
            Open(LandscapeDimming, OpeningTime, ease: default);
        isAwaited = false;
        StartCountdown();
        Header.instance.Scale = 0;
        GameManager.instance.mainMenu.Active = false;
        Run(OrvelDatabaseControl.instance.GetGift(User.user_id));
        ShowBoard(EnumRank.WORLD);
        var needsProfile = !isFirstOpen && !FacebookManager.IsLoggedIn;
        Log.Debug(needsProfile ? "-----İLKk" : "-----İLK DEĞİL");
        if (needsProfile && !EditProfileScene.instance.IsOpen)
            ShowEditProfile();
    }

    static bool IsOnMain => Header.instance.menuState == Header.MenuState.Main && GameManager.instance.userInteractionEnabled;

    IEnumerable<Wait> OpenWhenNoPanel()
    {
        yield return MessageDialog.UntilNoPanel;
        waiting = null;
        ShowLeaderBoardScene();
    }

    /// <summary>Opens on the boards of the latest reply, without asking for new ones.</summary>
    public IEnumerable<Wait> EnumDelayShow()
    {
        DestroyBodies();
        loader.Active = true;
        Open(LandscapeDimming, OpeningTime, ease: default);
        GameManager.instance.AddLog("Opened leaderBoard");
        yield return Wait.Seconds(ReopeningDelay);
        ShowLeaderBoardScene();
    }

    public void HideLeaderBoardScene()
    {
        Sfx.instance.click();
        Close(ClosingTime);
        Header.instance.Scale = 1;
        GameManager.instance.mainMenu.Active = Header.instance.menuState == Header.MenuState.Main;
        DestroyBodies();
        isTimerReady = false;
        tick?.Stop();
    }

    public void ClickedWorld() => SwitchTo(EnumRank.WORLD);

    public void ClickedRegion() => SwitchTo(EnumRank.REGION);

    public void ClickedFriends() => SwitchTo(EnumRank.FRIENDS);

    public static void GameRequest() => FacebookManager.FacebookGameRequest();

    public static void GameShare() => FacebookManager.ShareLink();

    /// <summary>Reveals the list, once its pictures have had time to arrive.</summary>
    public IEnumerable<Wait> ShowBody()
    {
        yield return Wait.Seconds(ListDelay);
        (loader.Active, list.Scale, emptyBoard.Active) = (false, 1, body.Children.Count == 0);
    }

    public void ReleaseButtons() => btnWorld.Interactable = btnRegion.Interactable = btnFriends.Interactable = true;

    void SwitchTo(EnumRank board)
    {
        Sfx.instance.click();
        ShowBoard(board);
        if (!facebookObject.Active)
            SetLoader();
    }

    void ShowBoard(EnumRank board)
    {
        var ofFriends = board == EnumRank.FRIENDS;
        var needsSignIn = ofFriends && !FacebookManager.IsLoggedIn;
        DestroyBodies();
        enumRank = board;
        SelectedButton(board);
        (facebookObject.Active, loader.Active, footage.Active) = (needsSignIn, !needsSignIn, !needsSignIn);
        (userProgress.Active, facebookUserProgress.Active) = (!ofFriends, ofFriends);
        if (!needsSignIn)
            LeaderBoardDB.instance.ListLeaderBoard(DataOf(board));
        Run(SetUserProgress(board));
    }

    string DataOf(EnumRank board) => board switch
    {
        EnumRank.REGION => regionData,
        EnumRank.FRIENDS => friendsData,
        _ => globalData,
    };

    void SelectedButton(EnumRank board) => (btnWorld.IsSelected, btnRegion.IsSelected, btnFriends.IsSelected) =
        (board == EnumRank.WORLD, board == EnumRank.REGION, board == EnumRank.FRIENDS);

    /// <summary>Locks the tabs for a moment, while the loader shows.</summary>
    void SetLoader()
    {
        btnWorld.Interactable = btnRegion.Interactable = btnFriends.Interactable = false;
        release?.Stop();
        release = After(TabLockTime, ReleaseButtons);
    }

    void DestroyBodies()
    {
        LeaderBoardDB.instance.StopBuilding();
        body.DestroyChildren();
        (list.Scale, list.Offset, emptyBoard.Active) = (0, 0, false);
    }
}
