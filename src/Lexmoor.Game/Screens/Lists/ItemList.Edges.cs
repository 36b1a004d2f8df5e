using System.Numerics;

namespace Lexmoor.Game;

// Scrolling by resting the pointer near the top or bottom edge, in place of dragging.
public sealed partial class ItemList : IDraggable
{
    const float StepsPerSecond = 50;

    public bool pointerMoveActive { get; set; }

    /// <summary>In units a step.</summary>
    public float pointerMoveSpeed { get; init; } = 1;

    /// <summary>Its y is how near to an edge the pointer must be.</summary>
    public Vector2 pointerMoveOffset { get; init; } = new(100);

    bool IDraggable.CanDrag => !pointerMoveActive && MaxOffset > 0;

    public override void Update()
    {
        base.Update();
        if (!pointerMoveActive)
            return;
        var pointer = ToDrawingSpace(Input.Pointer);
        if (pointer != Vector2.Clamp(pointer, Vector2.Zero, Size))
            return;
        var direction = pointer.Y < pointerMoveOffset.Y ? -1 : pointer.Y > Height - pointerMoveOffset.Y ? 1 : 0;
        Offset += direction * pointerMoveSpeed * StepsPerSecond * Clock.Delta;
    }
}
