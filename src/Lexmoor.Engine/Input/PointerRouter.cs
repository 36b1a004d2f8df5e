/*
 * Follows one gesture from Press through Move to Release. Press remembers both the node hit and a
 * list around it, since either may end up with the gesture. Once a drag begins, the node is
 * released untapped and only the list hears more.
 */
using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>
/// Gives a press to the topmost thing under it, and hands it to the list around that thing if it becomes a drag.
/// </summary>
sealed class PointerRouter
{
    const float DragThreshold = 24;

    IPressable? pressed;
    IDraggable? list;
    Vector2 last;
    bool dragging;

    public static void TurnWheel(Vector2 world, float notches) => ListAround(App.Stage.HitTest(world))?.OnWheel(notches);

    public void Press(Vector2 world)
    {
        var hit = App.Stage.HitTest(world);
        // Done before OnPress, so that the pressed node can take the focus itself.
        if (hit != App.Input.Focus)
            App.Input.Focus = null;
        (pressed, list, last, dragging) = (hit as IPressable, ListAround(hit), world, false);
        pressed?.OnPress();
    }

    public void Move(Vector2 world)
    {
        // Until the drag begins, last stays at the press point, so small moves add up: 10 and then
        // 15 straight on make 25, which passes 24.
        if (list is null || (!dragging && Vector2.Distance(world, last) < DragThreshold))
            return;
        dragging = true;
        EndPress(world, tapped: false);
        list.OnDrag(world - last);
        last = world;
    }

    public void Release(Vector2 world)
    {
        if (dragging)
            list?.OnDragEnd();
        (list, dragging) = (null, false);
        EndPress(world, tapped: pressed is not null && App.Stage.HitTest(world) == pressed);
    }

    void EndPress(Vector2 world, bool tapped)
    {
        (var target, pressed) = (pressed, null);
        target?.OnRelease(world, tapped);
    }

    static IDraggable? ListAround(Node? node) => node?.Lineage().OfType<IDraggable>().FirstOrDefault(list => list.CanDrag);
}
