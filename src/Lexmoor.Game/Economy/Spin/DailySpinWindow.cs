namespace Lexmoor.Game;

/// <summary>The buttons under the spin wheel, and the rules for when the day's spin is offered.</summary>
public sealed class DailySpinWindow : Node
{
    const float FirstOfferDelay = 1.1f;

    readonly Chip counter;
    int time_left_spin;

    public DailySpinWindow(Action onSpin, Action onDouble)
    {
        instance = this;
        Size = new(600, 132);
        Add(
            btnAdSpin = new PillButton("", Palette.Green, onSpin) { Name = "Spin", Inset = 0, Icon = Glyphs.Video },
            btnFreeSpin = new PillButton("", Palette.Green, onDouble) { Name = "Double", Inset = 0, Icon = Glyphs.Video },
            counter = new Chip(Style.Tag.Light, Palette.Amber) { Anchor = new(0.95f) });
    }

    public static DailySpinWindow instance { get; private set; } = null!;

    /// <summary>Whether the main screen shows its spin button.</summary>
    public static bool IsSpinOffered =>
        Prefs.GetBool(PrefKeys.FirstDailySpinShown) && GameManager.instance.isOnline && IsUnlocked
        && !Prefs.GetBool(PrefKeys.DailySpin(Clock.Today));

    public PillButton btnAdSpin { get; }

    /// <summary>Takes the other's place after a win, and doubles it.</summary>
    public PillButton btnFreeSpin { get; }

    public Caption countText => counter.Label;

    public bool spinNotifSent { get; set; }

    public int spinCount { get; set; }

    /// <summary>The spins ever paid.</summary>
    public int analyticSpinCount { get; set; }

    public bool spinCounted { get; set; }

    static bool IsUnlocked => GameManager.instance.Progress > RemoteConfigManage.DailySpinCap();

    public IEnumerable<Wait> SpinDaily()
    {
        yield return Wait.Seconds(FirstOfferDelay);
        yield return MessageDialog.UntilNoPanel;
        // The main screen can be entered twice while this waits.
        if (!Prefs.GetBool(PrefKeys.FirstDailySpinShown))
            ShowDailyHint();
    }

    /// <summary>Opens the wheel unasked, to introduce it.</summary>
    public void ShowDailyHint()
    {
        GameManager.instance.dailyRewardIsBeingGiven = true;
        if (Header.instance.menuState != Header.MenuState.Game && IsUnlocked)
            GameManager.instance.spinButton.Active = true;
        SpinWheel.instance.ShowWheel();
        Prefs.SetBool(PrefKeys.FirstDailySpinShown, true);
    }

    public void HideDailyHint() => SpinWheel.instance.HideWheel();

    /// <summary>A rewarded video has closed.</summary>
    public void AdControl()
    {
        GameServerScript.UpdateServerTime();
        Log.Debug($"Spin counted: {spinCounted}, spin active: {SpinWheel.instance.spinIsActive}");
        if (spinCounted && SpinWheel.instance.spinIsActive)
            FBEventManager.evSetDailySpinClicked(spinCount);
    }

    /// <summary>Asks for a video without arming the spin.</summary>
    public void AdSpinLoadingText()
    {
        TranslateScript.instance.SpinButtons("Loading");
        AdsManager.instance.ShowRewardedAd();
        btnAdSpin.Interactable = false;
    }

    public void OnCollectButtonClicked()
    {
        Sfx.instance.click();
        User.AddTransactionDataDaily(User.Coin, 0);
    }

    /// <summary>Counts down to the next spin, provided that the server has confirmed the time.</summary>
    public void Tick()
    {
        if (!GameServerScript.serverCheckTimeFinished)
            return;
        if (time_left_spin <= 0)
        {
            ShowDailyHint();
            return;
        }
        btnFreeSpin.Text = GameManager.instance.ConvertEpochToString(time_left_spin--);
        After(1, Tick);
    }

    internal void OfferSpin()
    {
        (btnAdSpin.Active, btnFreeSpin.Active) = (true, false);
        btnAdSpin.Interactable = !SpinWheel.instance.IsSpinning;
        (counter.Text, counter.Active) = (spinCount.ToText(), spinCount > 0);
        RefreshButtons();
    }

    internal void OfferDouble()
    {
        (btnAdSpin.Active, btnFreeSpin.Active, btnFreeSpin.Interactable) = (false, true, true);
        RefreshButtons();
    }

    /// <summary>Words the buttons by whether there is a video to play.</summary>
    internal void RefreshButtons()
    {
        var loaded = AdsManager.instance.isRewardedLoaded;
        TranslateScript.instance.SpinButtons(loaded ? "Spin" : "Loading");
        if (loaded && btnFreeSpin.Active)
            btnFreeSpin.Text = Localization.Shaped(Texts.DoubleForVideo);
    }

    protected override void OnCreate()
    {
        analyticSpinCount = Prefs.GetInt(PrefKeys.AnalyticSpinCount);
        spinNotifSent = Prefs.GetBool(PrefKeys.SpinNotifSent);
    }
}
