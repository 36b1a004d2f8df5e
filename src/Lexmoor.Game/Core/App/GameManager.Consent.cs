namespace Lexmoor.Game;

public sealed partial class GameManager
{
    const string RegionMarker = "is_request_in_eea_or_unknown\":";

    /// <summary>Whether the player must be asked for consent. It is false until the probe has been answered.</summary>
    public bool IsGDPRApplicable { get; private set; }

    public bool termWasAccepted => Consent.TermsAccepted;

    static string EU_QUERY_URL =>
        Configuration.GetAddress("servers:consent")?.AbsoluteUri ?? $"https://{Server.Consent.StandInHost}/";

    /// <summary>Only a document that plainly places the player outside the regulated region spares them the question.</summary>
    public static bool NeedsConsent(string document) =>
        document.Split(RegionMarker, 2) is not [_, var answer]
        || !answer.TrimStart().StartsWith("false", StringComparison.Ordinal);

    void ProbeConsent()
    {
        Web.Send(WebRequest.Get(EU_QUERY_URL), OnConsentProbed);
    }

    void OnConsentProbed(WebReply reply)
    {
        if (!reply.IsSuccess)
            Log.Warning($"Could not learn whether consent is needed: {reply}");
        IsGDPRApplicable = reply.IsSuccess && NeedsConsent(reply.Text);
        Log.Debug($"Consent is needed: {IsGDPRApplicable}");
        if (IsGDPRApplicable && !termWasAccepted)
            ConsentManager.instance.Show();
    }
}
