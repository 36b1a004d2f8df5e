namespace Lexmoor.Driver;

// Everything here goes through the real input path, so a button that is hidden, covered or unbound fails the test.
public sealed partial class GameDriver
{
    /// <summary>How long a control may take to appear, as a player would wait for it.</summary>
    const float Patience = 10;

    /// <summary>Waits until a node of this name can be pressed and has come to rest, and taps it.</summary>
    public void Tap(string name) => Tap(() => Named(name).FirstOrDefault(CanPress), name);

    public void Tap(Node node) => Tap(() => CanPress(node) ? node : null, node.ToString());

    /// <summary>Presses and releases at a point of the root's space, whatever is there.</summary>
    public void TapAt(Vector2 world) => Drag(world);

    /// <summary>Presses at the first point, moves to each further one in a frame of its own, and releases.</summary>
    public void Drag(params ReadOnlySpan<Vector2> world)
    {
        PointerDown(world[0]);
        foreach (var point in world[1..])
            PointerMove(point);
        PointerUp();
    }

    public void PointerDown(Vector2 world)
    {
        Input.PointerDown(Stage.WorldToScreen(world));
        Frame();
    }

    public void PointerMove(Vector2 world)
    {
        Input.PointerMove(Stage.WorldToScreen(world));
        Frame();
    }

    public void PointerUp()
    {
        Input.PointerUp(Stage.WorldToScreen(Input.Pointer));
        Frame();
        // Converting the point there and back can move it by a hair, which takes a frame of its own.
        if (Input.PointerHeld)
            Frame();
    }

    /// <summary>Turns the mouse wheel over the list around a node until the node can be seen.</summary>
    public void ScrollTo(Node item)
    {
        var list = item.Lineage().OfType<ScrollList>().First();
        PointerMove(list.WorldCenter);
        Input.Scroll((list.Offset - list.OffsetOf(item)) / ScrollList.WheelStep);
        Wait(1);
    }

    public void Press(Key key)
    {
        Input.KeyDown(key);
        Frame();
        Input.KeyUp(key);
        Frame();
    }

    public void Type(string text)
    {
        Input.TextTyped(text);
        Frame();
    }

    /// <summary>Whether a press on its middle would reach it now.</summary>
    public bool CanPress(Node node) =>
        node.IsShown && node is not Button { Interactable: false } && Stage.HitTest(node.WorldCenter) == node;

    public bool CanPress(string name) => Named(name).Any(CanPress);

    void Tap(Func<Node?> find, string what)
    {
        Node? node = null;
        WaitUntil(() => (node = find()) is not null, Patience, $"{what} to be pressable");
        // One that bobs for ever never rests, so the wait for that is bounded.
        var deadline = Clock.RealTime + 1;
        while (IsArriving(node!) && Clock.RealTime < deadline)
            Frame();
        WaitUntil(() => (node = find()) is not null, Patience, $"{what} to be pressable");
        TapAt(node!.WorldCenter);
    }

    bool IsArriving(Node node)
    {
        var before = node.WorldCenter;
        Frame();
        return node.WorldScale < 0.5f || Vector2.Distance(before, node.WorldCenter) > 1;
    }
}
