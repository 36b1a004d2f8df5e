using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>A node that takes the presses that it blocks.</summary>
public interface IPressable
{
    void OnPress();

    /// <param name="world">Where the pointer is.</param>
    /// <param name="tapped">False if the pointer left the node or began to drag a list.</param>
    void OnRelease(Vector2 world, bool tapped);
}

/// <summary>A node that takes drags and wheel turns on itself and on all below it.</summary>
public interface IDraggable
{
    /// <summary>False while it has nowhere to go, so that a slightly shaky tap on something in it still counts.</summary>
    bool CanDrag { get; }

    void OnDrag(Vector2 worldDelta);

    void OnDragEnd();

    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>A node that takes the keyboard while it has the focus.</summary>
public interface ITypeable
{
    void OnText(string text);

    void OnKey(Key key);

    void OnFocusChanged(bool focused);
}
