namespace Lexmoor.Game;

/// <summary>The prize wheel. One video spins it, and a second pays the prize again.</summary>
public sealed partial class SpinWheel : Popup
{
    const int CoinsInBurst = 30;
    const float CounterHold = 1;
    const float BackgroundDimming = 0.8f;

    /// <summary>The counter that stands above the dimming while the prize is shown.</summary>
    CoinCounter? liftedCounter;

    int pickedSlot;
    int totalSpinEarn;
    Sequence? motion;

    public static SpinWheel instance { get; private set; } = null!;

    /// <summary>Armed for the video that spins the wheel.</summary>
    public bool spinIsActive { get; set; }

    /// <summary>Armed for the video that doubles the prize.</summary>
    public bool x2reward { get; set; }

    public bool IsSpinning => motion is { IsRunning: true };

    static int[] Values => User.spin_wheel_slot_value ?? [];

    static float partAngle => 360f / Math.Max(1, Values.Length);

    int Prize => Values.ElementAtOrDefault(pickedSlot);

    public void ShowWheel()
    {
        GameServerScript.UpdateServerTime();
        controls.OfferSpin();
        spinText.Text = Texts.SpinInvitation;
        TranslateScript.instance.SpinText();
        InitWheel();
        Open(BackgroundDimming);
    }

    /// <summary>A spin that is under way still ends, and pays.</summary>
    public void HideWheel()
    {
        if (!IsOpen)
            return;
        Sfx.instance.click();

        // Had the introduction opened the wheel, the reward that it holds back for is over, paid or not.
        GameManager.instance.dailyRewardIsBeingGiven = false;
        Close(ease: Ease.OutExpo).Then(DisablePanel);
        LowerCounter();
        controls.spinCount = Prefs.GetInt(PrefKeys.DailySpinCount);
        GameManager.instance.spinButton.Active = DailySpinWindow.IsSpinOffered;
    }

    public override void OnBackKey() => HideWheel();

    public void SpinTheWheel()
    {
        AdsManager.instance.isBounsReward = false;
        if (!AdsManager.instance.isRewardedLoaded)
            return;
        spinIsActive = true;
        AdsManager.instance.ShowRewardedAd();
    }

    public void SpinFor2xReward()
    {
        (spinIsActive, x2reward) = (false, true);
        AdsManager.instance.ShowRewardedAd();
    }

    /// <summary>Draws the prize and turns the wheel to it.</summary>
    public void SpinTheWheelAfterCoinAnimation()
    {
        spinText.Text = "";
        pickedSlot = SpinSlots.Pick(User.spin_wheel_slot_percentage ?? [], Dice.Range(0f, 100f)) ?? pickedSlot;
        if (pickedSlot >= Values.Length)
            pickedSlot = 0;
        motion = Run(Turn(pickedAngle: (pickedSlot + 0.5f) * partAngle));
    }

    public void Give2xReward() =>
        GameManager.instance.CallCoinAnimation(GameManager.instance.CurrentStoreButton, Prize, User.TransactionType.VIDEOREWARD);

    /// <summary>Only a video that is really shown uses up what it was asked for.</summary>
    internal void OnVideoDisplayed()
    {
        if (spinIsActive)
        {
            Prefs.SetBool(PrefKeys.DailySpin(Clock.Today), true);
            controls.btnAdSpin.Interactable = false;
        }
        if (x2reward)
            controls.btnFreeSpin.Interactable = false;
    }

    /// <summary>Lets the counter that the prize lifted back under the dimming, unless coins are landing on it.</summary>
    void LowerCounter()
    {
        liftedCounter?.Lower();
        liftedCounter = null;
    }

    void DisablePanel()
    {
        if (!IsOpen)
            wheelParts.DestroyChildren();
    }

    void InitWheel()
    {
        var saved = GameManager.instance.saveData;
        User.spin_wheel_slot_name = saved.spin_wheel_slot_name;
        User.spin_wheel_slot_value = saved.spin_wheel_slot_value;
        User.spin_wheel_slot_percentage = saved.spin_wheel_slot_percentage;
        CreateWheel();
    }

    void CreateWheel()
    {
        wheelParts.DestroyChildren();
        wheelParts.Add([.. Values.Select((value, slot) => new WheelPart(slot, partAngle, value))]);
    }

    IEnumerable<Wait> Turn(float pickedAngle)
    {
        var owed = new OwedCoins(User.TransactionType.SPINREWARD, Prize);
        float[] angles = [.. SpinMotion.Angles(wheelParts.Rotation, pickedAngle)];
        var lastStep = angles.Length - 1;
        yield return Wait.For(wheelParts.Animate(0, lastStep, lastStep * SpinMotion.StepSeconds, ShowStep, Ease.Linear));
        GiveReward(owed);

        // Frames fall between the fixed steps.
        void ShowStep(float step) => TurnTo(float.Lerp(angles[(int)step], angles[(int)MathF.Ceiling(step)], step % 1) % 360);
    }

    void TurnTo(float angle)
    {
        var passedSlice = (int)(angle / partAngle) != (int)(wheelParts.Rotation / partAngle);
        if (passedSlice && IsOpen)
            Sfx.instance.spinWheel();
        wheelParts.Rotation = angle;
    }

    void GiveReward(OwedCoins owed)
    {
        if (IsOpen)
        {
            coinParticle.Emit(CoinsInBurst);
            starParticle.Emit(CoinsInBurst);
            LowerCounter();
            (liftedCounter = GameManager.instance.CurrentStoreButton).Lift();
            After(CounterHold, LowerCounter);
            Sfx.instance.Spincoin();
        }
        controls.OfferDouble();
        owed.Book();
        EndPurchaseSpin(Prize);
        spinText.Text = Texts.YouWonCoins.With(Prize);
        TranslateScript.instance.SpinText();
    }

    void EndPurchaseSpin(int reward)
    {
        Prefs.SetInt(PrefKeys.AnalyticSpinCount, ++controls.analyticSpinCount);
        Prefs.SetInt(PrefKeys.TotalSpinEarn, totalSpinEarn += reward);
        RewardRecords.Spin(reward, controls.analyticSpinCount, totalSpinEarn);
        GameManager.instance.dailyRewardIsBeingGiven = false;
    }
}
