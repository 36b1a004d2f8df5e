namespace Lexmoor.StandIns;

/// <summary>A push service that has no sender: it delivers only what it is handed.</summary>
public sealed class PushStandIn : IPushMessages
{
    public event EventHandler<PushMessage>? MessageReceived;

    public event EventHandler<string>? TokenReceived;

    public bool RegistersTokenOnInit { get; set; }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(this, message);

    public void IssueToken(string token) => TokenReceived?.Invoke(this, token);
}
