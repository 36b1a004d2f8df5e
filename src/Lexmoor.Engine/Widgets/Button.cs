using System.Numerics;

namespace Lexmoor.Engine;

/// <summary>A rectangle that can be tapped. It has no look of its own: its children are what one sees.</summary>
public class Button : Node, IPressable
{
    public Button(Action? onTap = null)
    {
        BlocksInput = true;
        Tapped = onTap;
    }

    public event Action? Tapped;

    /// <summary>A button that is not interactable ignores presses, but still keeps them from what lies behind.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value))
                OnStateChanged();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (Change(ref field, value))
                OnStateChanged();
        }
    }

    void IPressable.OnPress() => IsPressed = Interactable;

    void IPressable.OnRelease(Vector2 world, bool tapped)
    {
        var counts = tapped && IsPressed && Interactable;
        IsPressed = false;
        if (counts)
            Tapped?.Invoke();
    }

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    protected virtual void OnStateChanged() { }
}
