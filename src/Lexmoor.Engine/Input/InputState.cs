using System.Numerics;
using System.Runtime.InteropServices;

namespace Lexmoor.Engine;

/// <summary>
/// The pointer and the keyboard. The host queues events; each frame takes them up to the next press or release, so that
/// code that polls sees every one of those in a frame of its own.
/// </summary>
public sealed class InputState
{
    readonly Queue<Event> events = [];
    readonly List<Vector2> path = [];
    readonly HashSet<Key> heldKeys = [];
    readonly PointerRouter router = new();
    Key? pressedKey;

    enum Kind { Down, Move, Up, Wheel, KeyDown, KeyUp, Text, TouchDown, TouchUp }

    /// <summary>In the root's space.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>The pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>The pointer went up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Every point that the held pointer passed in this frame, starting where the last frame left it.</summary>
    public ReadOnlySpan<Vector2> PointerPath => CollectionsMarshal.AsSpan(path);

    /// <summary>Fingers on the screen. The first of them is also the pointer.</summary>
    public int TouchCount { get; private set; }

    /// <summary>A finger came down in this frame.</summary>
    public bool TouchBegan { get; private set; }

    /// <summary>What gets the keyboard. While there is one, polling sees no key but Escape.</summary>
    public ITypeable? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            (var earlier, field) = (field, value);
            earlier?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
            App.Device.SetTextInput(value is not null);
        }
    }

    internal bool HasEvents => events.Count > 0;

    public bool WasPressed(Key key) => pressedKey == key;

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <param name="pixel">In screen pixels from the top left, like all points that the host reports.</param>
    public void PointerDown(Vector2 pixel) => events.Enqueue(new Event(Kind.Down, pixel));

    public void PointerMove(Vector2 pixel) => events.Enqueue(new Event(Kind.Move, pixel));

    public void PointerUp(Vector2 pixel)
    {
        PointerMove(pixel);
        events.Enqueue(new Event(Kind.Up, pixel));
    }

    /// <param name="notches">Positive away from the player.</param>
    public void Scroll(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void KeyDown(Key key) => events.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new Event(Kind.KeyUp, Key: key));

    public void TextTyped(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    public void TouchDown() => events.Enqueue(new Event(Kind.TouchDown));

    public void TouchUp() => events.Enqueue(new Event(Kind.TouchUp));

    /// <summary>Tells whether anything happened that the game might react to.</summary>
    internal bool Dispatch()
    {
        (PointerPressed, PointerReleased, TouchBegan, pressedKey) = (false, false, false, null);
        path.Clear();
        if (PointerHeld)
            path.Add(Pointer);

        var acted = false;
        while (events.TryPeek(out var next) && !MustWaitForNextFrame(next))
        {
            Callback.Run((input: this, next: events.Dequeue()), static call => call.input.Apply(call.next));
            acted |= next.Kind != Kind.Move || PointerHeld;
        }
        return acted;
    }

    bool MustWaitForNextFrame(Event next) => next.Kind switch
    {
        Kind.Down => PointerReleased,
        Kind.Move => PointerReleased,
        Kind.Up => PointerPressed || path.Count > 1,
        Kind.KeyDown or Kind.KeyUp => pressedKey is not null,
        Kind.TouchDown or Kind.TouchUp => TouchBegan,
        _ => false,
    };

    void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Down when !PointerHeld:
                Pointer = App.Stage.ScreenToWorld(input.Point);
                PointerHeld = PointerPressed = true;
                path.Add(Pointer);
                router.Press(Pointer);
                break;
            case Kind.Move:
                MoveTo(App.Stage.ScreenToWorld(input.Point));
                break;
            case Kind.Up when PointerHeld:
                (PointerHeld, PointerReleased) = (false, true);
                path.Clear();
                router.Release(Pointer);
                break;
            case Kind.Wheel:
                PointerRouter.TurnWheel(Pointer, input.Point.Y);
                break;
            case Kind.KeyDown when Focus is not null && input.Key != Key.Escape:
                Focus.OnKey(input.Key);
                break;
            case Kind.KeyDown:
                pressedKey = input.Key;
                heldKeys.Add(input.Key);
                break;
            case Kind.KeyUp:
                heldKeys.Remove(input.Key);
                break;
            case Kind.Text:
                Focus?.OnText(input.Text);
                break;
            case Kind.TouchDown:
                TouchCount++;
                TouchBegan = true;
                break;
            case Kind.TouchUp:
                TouchCount = Math.Max(TouchCount - 1, 0);
                break;
        }
    }

    void MoveTo(Vector2 world)
    {
        if (world == Pointer)
            return;
        Pointer = world;
        if (!PointerHeld)
            return;
        path.Add(world);
        router.Move(world);
    }

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "");
}
