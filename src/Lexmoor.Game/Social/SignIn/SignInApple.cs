namespace Lexmoor.Game;

/// <summary>Signs in with the platform's own account. Nothing depends on the result, which is only logged.</summary>
public sealed class SignInApple
{
    /// <summary>From the latest sign-in of this run.</summary>
    public string userId { get; private set; } = "";

    public void ButtonPress() => Services.PlatformSignIn.LogIn(OnLogin);

    public void CredentialButton() => Services.PlatformSignIn.GetCredentialState(userId, OnCredentialState);

    static void OnCredentialState(PlatformSignInResult result)
    {
        Log.Debug($"User credential state is: {result.CredentialState}");
        if (result.Error is not null)
            Log.Warning($"Errors occurred: {result.Error}");
    }

    void OnLogin(PlatformSignInResult result)
    {
        if (result.Error is not null)
        {
            Log.Warning($"Errors occurred: {result.Error}");
            return;
        }
        userId = result.UserId ?? "";
        Log.Debug($"Display Name: {result.DisplayName}, Email: {result.Email}, User ID: {userId}");
    }
}
