namespace Lexmoor.Engine;

/// <summary>Behaviour that can be attached to any node, and lives and dies with it.</summary>
public abstract class Component : SceneObject
{
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool IsAttached => node is not null;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    internal void RefreshLive() => SetLive(Enabled && !IsDestroyed && node is { IsLive: true });
}
