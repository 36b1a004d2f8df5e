using System.Text;
using System.Text.RegularExpressions;

namespace Lexmoor.Game;

/// <summary>Makes what a server has said fit for a log: short, and without credentials, tokens or keys.</summary>
public static partial class Redaction
{
    const string Mask = "[redacted]";
    const int LongestText = 1000;

    /// <summary>The reply's text, or the reason why none came.</summary>
    /// <param name="reply">Any server may echo what it was sent, above all in an error page.</param>
    /// <param name="furtherSecret">A secret that only this request carried.</param>
    public static string ForLog(this WebReply reply, string? furtherSecret = null) =>
        (reply.Error ?? reply.Text).ForLog(furtherSecret);

    public static string ForLog(this string text, string? furtherSecret = null)
    {
        foreach (var secret in KnownSecrets().Append(furtherSecret))
            text = string.IsNullOrEmpty(secret) ? text : text.Replace(secret, Mask, StringComparison.Ordinal);
        return SecretField().Replace(text.Length > LongestText ? text[..LongestText] + "…" : text, $"$1\"{Mask}\"");
    }

    /// <summary>Writes a debug line that ends in the reply.</summary>
    public static void LogAfter(this WebReply reply, string lead)
    {
        if (Log.Verbose)
            Log.Debug(lead + reply.ForLog());
    }

    static IEnumerable<string?> KnownSecrets() =>
    [
        User.HasCredentials ? Convert.ToBase64String(Encoding.UTF8.GetBytes($"{User.device_token}:{User.device_secret}")) : null,
        User.device_token,
        User.device_secret,
        .. ServerKeys.Configured.All,
    ];

    [GeneratedRegex("""("[\w-]*(?:token|secret|key)"\s*:\s*)"(?:[^"\\]|\\.)*"?""", RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
