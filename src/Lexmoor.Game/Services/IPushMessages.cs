namespace Lexmoor.Game;

/// <summary>A message from the operators, with or without a notification for the player.</summary>
public sealed record PushMessage(string From)
{
    public (string Title, string Body)? Notification { get; init; }

    public Uri? Link { get; init; }

    public IReadOnlyList<(string Key, string Value)> Data { get; init; } = [];
}

/// <summary>The push-messaging service. It raises its events on the main thread.</summary>
public interface IPushMessages
{
    event EventHandler<PushMessage>? MessageReceived;

    event EventHandler<string>? TokenReceived;

    /// <summary>Whether the service asks for a registration token each time it is initialised.</summary>
    bool RegistersTokenOnInit { get; set; }
}
