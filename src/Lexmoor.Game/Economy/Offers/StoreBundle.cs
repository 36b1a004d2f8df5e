namespace Lexmoor.Game;

/// <summary>The offer, made between puzzles, of coins together with the removal of adverts.</summary>
public sealed partial class StoreBundle : Popup
{
    public const string ProductId = "qvr_bundle_1";

    /// <summary>The bundle's place in the product server's list.</summary>
    const int ProductIndex = 8;

    const float OfferDelay = 1;
    const float ProductsPatience = 10;
    const float ScaleTime = 0.2f;

    int time_left;
    Sequence? offer;
    DelayedCall? countdown;

    public static StoreBundle instance { get; private set; } = null!;

    /// <summary>The app store can give prices.</summary>
    public bool bundleInit { get; set; }

    internal static LoginProduct? Product => User.products?.ElementAtOrDefault(ProductIndex);

    public void CallStoreBundle()
    {
        if (!IsOpen && offer is not { IsRunning: true })
            offer = Run(DelayForStart());
    }

    public void HidePanel()
    {
        countdown?.Stop();
        Close(ScaleTime, Ease.OutQuad);
    }

    IEnumerable<Wait> DelayForStart()
    {
        yield return Wait.Seconds(OfferDelay);
        ReadStoredWindow();

        // A window that has ended makes way for the next one that the remote value gives, or there would never be another.
        if (time_left <= 0)
            Prefs.SetBool(PrefKeys.BundleFetch, false);
        if (!GetTimeValue() || time_left <= 0)
            yield break;

        GameServerScript.GetProducts();
        var patience = After(ProductsPatience, static () => { });
        yield return Wait.Until(() => Product is not null || !patience.IsRunning);
        if (Product is not { } product)
        {
            Log.Info("The bundle is not offered, since the product list does not hold it.");
            yield break;
        }
        yield return Wait.Until(() => bundleInit && MessageDialog.activePanel is null);
        ShowPanel(product);
    }

    void ReadStoredWindow()
    {
        if (!Prefs.HasKey(PrefKeys.BundleStartTime))
            time_left = 1;
        if (Prefs.HasKey(PrefKeys.BundleEndTime))
        {
            GameServerScript.UpdateServerTime();
            time_left = Prefs.GetInt(PrefKeys.BundleEndTime) - GameServerScript.ServerNow;
        }
        Log.Debug($"Bundle from {Prefs.GetInt(PrefKeys.BundleStartTime)} to {Prefs.GetInt(PrefKeys.BundleEndTime)}");
    }

    /// <summary>Takes over the last of the remote sale windows, if they are due to be read. False if they cannot be.</summary>
    bool GetTimeValue()
    {
        if (!RemoteConfigManage.bundleIsActive || Prefs.GetInt(PrefKeys.BundleFetch) != 0)
            return true;
        if (ServerJson.Read<BundleTime>(RemoteConfigManage.bundleTimeString) is not { } windows)
            return false;
        Prefs.SetBool(PrefKeys.BundleFetch, true);
        if (windows.time?.LastOrDefault() is { } window)
        {
            Prefs.SetInt(PrefKeys.BundleStartTime, window.start);
            Prefs.SetInt(PrefKeys.BundleEndTime, window.end);
            time_left = window.end - GameServerScript.ServerNow;
        }
        return true;
    }

    void ShowPanel(LoginProduct product)
    {
        buyButton.ShowPrice(Services.AppStore.PriceOf(ProductId));
        coinsText.Text = Localization.Shaped($"{product.amount.ToText()} {Texts.Hints}");
        ShowTimeLeft();
        Open(seconds: ScaleTime, ease: Ease.OutQuad);
        countdown = Every(1, Tick);
    }

    void Tick()
    {
        if (time_left > 0)
            time_left--;
        else
            Prefs.SetBool(PrefKeys.BundleFetch, false);
        ShowTimeLeft();
    }

    void ShowTimeLeft() =>
        timerText.Text = Localization.Shaped($"{Texts.LimitedTime} : {GameManager.instance.ConvertEpochToString(time_left)}");

    /// <summary>The sale windows, as the remote value gives them.</summary>
    public sealed record BundleTime(List<BundleTimer?>? time);

    /// <summary>One sale window, in Unix seconds.</summary>
    public sealed record BundleTimer(int start, int end);
}
