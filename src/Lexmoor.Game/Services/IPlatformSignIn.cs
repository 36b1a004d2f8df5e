namespace Lexmoor.Game;

/// <summary>Sign-in with the account of the device's own platform.</summary>
public interface IPlatformSignIn
{
    void LogIn(Action<PlatformSignInResult> finished);

    void GetCredentialState(string userId, Action<PlatformSignInResult> answered);
}

/// <summary>Whether the platform still vouches for a user.</summary>
public enum CredentialState { Revoked, Authorized, NotFound }

/// <summary>What the platform's sign-in service answers. It leaves out what it was not asked or may not tell.</summary>
public sealed record PlatformSignInResult
{
    public string? Error { get; init; }

    public string? UserId { get; init; }

    public string? DisplayName { get; init; }

    public string? Email { get; init; }

    public CredentialState CredentialState { get; init; }
}
