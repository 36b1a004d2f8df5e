using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lexmoor.Game;

/// <summary>Makes what a server has said fit for a log: short, and without credentials, tokens or keys.</summary>
public static partial class Redaction
{
    const string Mask = "[redacted]";
    const int LongestText = 1000;
    const int DeepestEscape = 3;

    /// <summary>The reply's text, or the reason why none came.</summary>
    /// <param name="reply">Any server may echo what it was sent, above all in an error page.</param>
    /// <param name="furtherSecret">A secret that only this request carried.</param>
    public static string ForLog(this WebReply reply, string? furtherSecret = null) =>
        (reply.Error ?? reply.Text).ForLog(furtherSecret);

    public static string ForLog(this string text, string? furtherSecret = null)
    {
        foreach (var secret in KnownSecrets().Append(furtherSecret))
        {
            // A secret that a server echoes inside a text of its reply comes escaped, once or more.
            var escaped = secret;
            for (var depth = 0; depth < DeepestEscape && !string.IsNullOrEmpty(escaped); depth++, escaped = Escaped(escaped))
                text = text.Replace(escaped, Mask, StringComparison.Ordinal);
        }
        return SecretField().Replace(text.Length > LongestText ? text[..LongestText] + "…" : text, $"$1$2\"{Mask}$2\"");
    }

    /// <summary>Writes a debug line that ends in the reply.</summary>
    public static void LogAfter(this WebReply reply, string lead) => Log.Debug($"{lead}{reply.ForLog()}");

    static IEnumerable<string?> KnownSecrets() =>
    [
        User.HasCredentials ? Convert.ToBase64String(Encoding.UTF8.GetBytes($"{User.device_token}:{User.device_secret}")) : null,
        User.device_token,
        User.device_secret,
        .. ServerKeys.Configured.All,
    ];

    /// <summary>How a text reads inside a JSON string, quotes left out.</summary>
    static string Escaped(string text) => JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).ToString();

    /// <summary>A field whose name tells a secret, and its text: plain, or escaped inside another text.</summary>
    [GeneratedRegex("""((\\*)"[\w-]*(?:token|secret|key|password)\2"\s*:\s*)\2"(?:(?!\2")(?:[^"\\]|\\.))*(?:\2")?""",
        RegexOptions.IgnoreCase)]
    private static partial Regex SecretField();
}
