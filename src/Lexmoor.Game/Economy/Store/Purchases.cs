namespace Lexmoor.Game;

/// <summary>What buying has earned the player. The preferences count from the first frame, before any login.</summary>
public static class Purchases
{
    /// <summary>Any purchase ends the interstitials.</summary>
    public static bool HasPaid => HasNoAds || User.paid_user || Prefs.GetBool(PrefKeys.PaidUser);

    /// <summary>Removing the adverts ends the banner too.</summary>
    public static bool HasNoAds => User.noAds_user || Prefs.GetBool(PrefKeys.NoAdsUser);

    internal static void SetPaid(bool paid) => Prefs.SetBool(PrefKeys.PaidUser, User.paid_user = paid);

    internal static void GrantNoAds()
    {
        SetPaid(true);
        Prefs.SetBool(PrefKeys.NoAdsUser, User.noAds_user = true);
        AdsManager.instance.HideBannerAd();
        Header.instance.noAdsImage.Scale = 0;
    }

    internal static void GrantCoins(int coins) =>
        GameManager.instance.CallCoinAnimation(GameManager.instance.CurrentStoreButton, coins, User.TransactionType.PURCHASE);
}
