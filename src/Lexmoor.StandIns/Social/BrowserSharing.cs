namespace Lexmoor.StandIns;

/// <summary>
/// Shares through an app's web page. Its https address is the setting "shareTargets", under the app's package name, with
/// "{subject}" and "{text}" where those go. An app without one counts as not installed.
/// </summary>
public sealed class BrowserSharing(Settings settings) : IShareTargets
{
    public bool IsInstalled(string package) => Address(package).StartsWith("https://", StringComparison.OrdinalIgnoreCase);

    public bool Send(string package, string subject, string text) => Links.Open(Address(package)
        .Replace("{subject}", Uri.EscapeDataString(subject), StringComparison.Ordinal)
        .Replace("{text}", Uri.EscapeDataString(text), StringComparison.Ordinal));

    string Address(string package) => settings[$"shareTargets:{package}"] ?? "";
}
