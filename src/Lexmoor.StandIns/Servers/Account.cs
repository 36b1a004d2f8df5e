using System.Security.Cryptography;
using System.Text;

namespace Lexmoor.StandIns;

/// <summary>What the game server knows of one device and its player.</summary>
sealed class Account
{
    public int Id { get; set; }

    public string DeviceIdentifier { get; set; } = "";

    public int Sessions { get; set; }

    public string CredentialsHash { get; set; } = "";

    public string? SocialId { get; set; }

    /// <summary>The level puzzle solved last, by language.</summary>
    public Dictionary<string, LoginState> Places { get; set; } = [];

    public List<string> Invited { get; set; } = [];

    /// <summary>Makes a new token and secret, which replace any earlier ones.</summary>
    public (string Token, string Secret) IssueCredentials()
    {
        var credentials = (RandomKey(), RandomKey());
        CredentialsHash = Hash(credentials);
        return credentials;
    }

    public bool IsOpenedBy((string Token, string Secret) credentials) => Hash(credentials) == CredentialsHash;

    static string RandomKey() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    static string Hash((string Token, string Secret) credentials) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{credentials.Token}:{credentials.Secret}")));
}
