namespace Lexmoor.StandIns;

/// <summary>Signs in a local profile in place of the platform's account, for this run only.</summary>
public sealed class PlatformSignInStandIn : IPlatformSignIn
{
    const string ProfileId = "local";

    bool isSignedIn;

    public void LogIn(Action<PlatformSignInResult> finished) => StandInPrompt.Ask(Texts.StandInSignIn, Texts.SignIn, accepted =>
    {
        isSignedIn |= accepted;
        finished(accepted ? new() { UserId = ProfileId, DisplayName = Texts.LocalProfileName } : new() { Error = "Cancelled." });
    });

    public void GetCredentialState(string userId, Action<PlatformSignInResult> answered)
    {
        var isKnown = isSignedIn && userId == ProfileId;
        answered(new() { CredentialState = isKnown ? CredentialState.Authorized : CredentialState.NotFound });
    }
}
