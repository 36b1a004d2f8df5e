namespace Lexmoor.Game;

/// <summary>The one way out to the browser and the mail program.</summary>
public static class Links
{
    /// <summary>Opens an http, https or mailto address. Anything else is refused, since it could start any program.</summary>
    public static bool Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" or "mailto")
            return Device.OpenUrl(url);
        Log.Warning("A link was not opened, because it is not an http, https or mailto address.");
        return false;
    }

    /// <summary>Opens an address that comes from the settings, or tells the player that there is none.</summary>
    public static void OpenOrExplain(string? address)
    {
        if (string.IsNullOrEmpty(address))
            MessageDialog.instance.ShowNotice(Texts.NotAvailable, Texts.AddressNotSet, Pictures.Globe);
        else
            Open(address);
    }
}
