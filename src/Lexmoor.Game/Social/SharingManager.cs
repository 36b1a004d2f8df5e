/*
 * Sends a subject and body to one of two messaging apps by package name. Both public methods go
 * through Share, which shows one and the same notice whenever TrySend returns false.
 */
namespace Lexmoor.Game;

/// <summary>Hands a text to a messaging app, or tells the player that the app is not there.</summary>
public static class SharingManager
{
    public static void ShareOnWhatsApp(string subject, string body) =>
        Share("com.whatsapp", "WHATSAPP", "Whatsapp", subject, body);

    public static void ShareOnTwitter(string subject, string body) =>
        Share("com.twitter.android", "TWITTER", "Twitter", subject, body);

    static void Share(string package, string dialogTitle, string appName, string subject, string body)
    {
        if (!TrySend(package, subject, body))
            MessageDialog.instance.ShowNotice(dialogTitle, Texts.AppNotFound.With(appName), Pictures.Friends);
    }

    static bool TrySend(string package, string subject, string body)
    {
        try
        {
            // Send runs only if the app is installed. An absent app, a refused send and an
            // exception all end as false, so none reaches the caller.
            return Services.ShareTargets.IsInstalled(package) && Services.ShareTargets.Send(package, subject, body);
        }
        catch (Exception e)
        {
            Log.Warning("exception" + e.Message);
            return false;
        }
    }
}
