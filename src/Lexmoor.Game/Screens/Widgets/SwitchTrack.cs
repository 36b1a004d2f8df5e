namespace Lexmoor.Game;

/// <summary>
/// The look of every on/off switch: a knob that slides along a pill. It starts on. On is the end that a line of text
/// reads towards: the right, or the left in a language read from right to left.
/// </summary>
public sealed class SwitchTrack : Box, IMirrorable
{
    const float Travel = 32;
    const float SlideTime = 0.3f;

    readonly Image onMark = new(Glyphs.Check) { Size = new(44) };
    readonly Image offMark = new(Glyphs.Close) { Size = new(40), Active = false };

    public SwitchTrack()
    {
        (Size, Radius, Color) = (new(140, 76), Round, Palette.Green);
        Add(onMark, offMark, Knob);
        Attach(new ReadingOrder());
        PlaceMarks();
        Knob.X = OnEnd;
    }

    public Box Knob { get; } = new() { Size = new(62), Radius = Round };

    public bool IsOn => onMark.Active;

    /// <summary>Swaps the ends at once; the knob stays at the end of its state.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            PlaceMarks();
            Knob.StopTweens();
            Knob.X = IsOn ? OnEnd : -OnEnd;
        }
    }

    float OnEnd => RightToLeft ? -Travel : Travel;

    public void Slide(bool on)
    {
        (onMark.Active, offMark.Active, Color) = (on, !on, on ? Palette.Green : Palette.Muted);
        Knob.MoveXTo(on ? OnEnd : -OnEnd, SlideTime);
    }

    // Each mark shows in the half that the knob leaves free.
    void PlaceMarks() => (onMark.X, offMark.X) = (-OnEnd, OnEnd);
}
