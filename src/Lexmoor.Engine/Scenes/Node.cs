namespace Lexmoor.Engine;

/// <summary>A rectangle in the scene tree. It draws nothing itself; widgets and screens derive from it.</summary>
public partial class Node : SceneObject
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool inScene;

    public string Name { get => field ?? GetType().Name; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: a later child lies over an earlier one. An initialiser adds to those already there.</summary>
    public IReadOnlyList<Node> Children { get => children; init => Add([.. value]); }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>An inactive node and all below it are not drawn, hit, updated or given room in a layout.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshLive();
        }
    } = true;

    /// <summary>Adds on top of the other children. A node that has a parent moves here and keeps its local values.</summary>
    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            Insert(children.Count, node);
    }

    public void Insert(int index, Node child)
    {
        if (child.IsLive)
            App.Stage.InvalidateOrder();
        child.Detach();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        OnChildrenChanged();
        if (inScene)
            child.Enter();
        child.RefreshLive();
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (inScene)
            component.NotifyCreated();
        component.RefreshLive();
        return component;
    }

    public T? GetComponent<T>() where T : class => components.OfType<T>().FirstOrDefault();

    public void BringToFront() => Parent?.Add(this);

    /// <summary>This node and everything below it, parents first, active or not.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Adds this node and its components to <paramref name="into"/>, and then those of each child in turn.</summary>
    internal void CollectSubtree(List<SceneObject> into)
    {
        into.Add(this);
        into.AddRange(components);
        foreach (var child in children)
            child.CollectSubtree(into);
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>Removes it and all below it at once, and ends their sequences, delayed calls and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Invalidate();
        NotifyDestroyed();
        foreach (var component in components.ToArray())
            component.NotifyDestroyed();
        DestroyChildren();
        Detach();
    }

    /// <summary>Like <see cref="Destroy"/>, but at the end of this frame: until then it is still counted and found.</summary>
    public void DestroyAtEndOfFrame() => App.Stage.DestroyAtEndOfFrame(this);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => string.Join('/', Lineage().Reverse().Skip(1).Select(node => node.Name));

    /// <summary>A child came, went, was switched or changed its size.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void BecomeRoot()
    {
        Enter();
        SetLive(true);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The loops below go by index because a callback may add to the list or destroy from it.
    void Enter()
    {
        if (inScene)
            return;
        NotifyCreated();
        inScene = true;
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyCreated();
        for (var i = 0; i < children.Count; i++)
            children[i].Enter();
    }

    void RefreshLive()
    {
        if (Parent is null)
            return;
        var live = Active && inScene && !IsDestroyed && Parent.IsLive;
        if (live == IsLive)
            return;
        App.Stage.Invalidate();
        SetLive(live);
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshLive();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshLive();
    }
}
