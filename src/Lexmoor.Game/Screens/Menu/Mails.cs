using System.Net;

namespace Lexmoor.Game;

/// <summary>The mailto links that the game opens.</summary>
static class Mails
{
    const string AppName = "Lexmoor";
    const int BytesPerMegabyte = 1024 * 1024;

    /// <summary>Leaves room to write, above the facts that support needs.</summary>
    public static string ToSupport(string address)
    {
        const int BlankLines = 12;
        var user = User.user_id.ToText();
        string[] lines =
        [
            "Hello, ",
            "...",
            .. Enumerable.Repeat("", BlankLines),
            "Please do not edit informations below for best service. ",
            $"User ID : {user}",
            $"Device : {Device.Model}",
            "",
            $"OS : {Device.OperatingSystem}",
            $"System Memory Size : {(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte).ToText()}",
            $"App Version : {Device.AppVersion}",
            $"App Name : {AppName}",
        ];
        return Link(address, $"{AppName} #{user}", string.Join("\r\n", lines));
    }

    /// <summary>To whomever the player chooses.</summary>
    public static string Recommendation(string link) =>
        Link("", AppName, link.Length > 0 ? $"{Texts.EmailShareBody}\n{link}" : Texts.EmailShareBody);

    static string Link(string to, string subject, string body) =>
        $"mailto:{to}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";

    // Mail programs show a "+" as it stands.
    static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
