using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Lexmoor.Engine;

/// <summary>Carries work from other threads to the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> actions = new();

    /// <summary>Raised on the posting thread, so that a host that sleeps between frames can wake up.</summary>
    public event Action? Posted;

    public int Count => actions.Count;

    public bool IsEmpty => actions.IsEmpty;

    /// <summary>Queues an action. Any thread may call.</summary>
    public void Post(Action action)
    {
        actions.Enqueue(action);
        Posted?.Invoke();
    }

    public bool TryTake([NotNullWhen(true)] out Action? action) => actions.TryDequeue(out action);
}
