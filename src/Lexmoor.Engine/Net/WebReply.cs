namespace Lexmoor.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 if no whole reply came.</param>
/// <param name="Body">The reply's bytes, whatever its status.</param>
/// <param name="Error">Why no whole reply came. Null whenever one did, even with an error status.</param>
public sealed record WebReply(int Status, byte[] Body, string? Error = null)
{
    /// <summary>Whether a reply came, with a status below 300.</summary>
    public bool IsSuccess => Error is null && Status < 300;

    public bool TimedOut { get; init; }

    public string Text => FileRules.ToText(Body);

    public static WebReply Failed(string error) => new(0, [], error);

    /// <summary>The outcome, for a log line.</summary>
    public override string ToString() => Error ?? $"status {Status}";
}
