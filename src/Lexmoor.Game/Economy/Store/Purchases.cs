namespace Lexmoor.Game;

/// <summary>What buying has earned the player.</summary>
public static class Purchases
{
    /// <summary>Any purchase ends the interstitials.</summary>
    public static bool HasPaid => HasNoAds || User.paid_user;

    /// <summary>Removing the adverts ends the banner too.</summary>
    public static bool HasNoAds => User.noAds_user;

    /// <summary>Makes earlier purchases count from the first frame, whether or not a server ever answers.</summary>
    internal static void Restore() =>
        (User.paid_user, User.noAds_user) = (Prefs.GetBool(PrefKeys.PaidUser), Prefs.GetBool(PrefKeys.NoAdsUser));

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
