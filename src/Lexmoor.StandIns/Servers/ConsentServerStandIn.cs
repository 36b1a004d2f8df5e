namespace Lexmoor.StandIns;

/// <summary>
/// Answers the question whether the player must be asked for consent. It says yes unless told otherwise, as a real one does
/// wherever it cannot tell where the player is.
/// </summary>
sealed class ConsentServerStandIn() : StandInServer(Server.Consent)
{
    /// <summary>Whether the player counts as living where consent is required.</summary>
    public bool InRegulatedRegion { get; set; } = true;

    public override Answer Handle(Call call) => call.Method == "GET"
        ? new(200, $$"""{"is_request_in_eea_or_unknown":{{(InRegulatedRegion ? "true" : "false")}}}""")
        : Answer.NotFound;
}
