namespace Lexmoor.Game;

/// <summary>The look of every on/off switch: a knob that slides along a pill. It starts on.</summary>
public sealed class SwitchTrack : Box
{
    const float Travel = 32;
    const float SlideTime = 0.3f;

    readonly Image onMark = new(Glyphs.Check) { Size = new(44), X = -Travel };
    readonly Image offMark = new(Glyphs.Close) { Size = new(40), X = Travel, Active = false };

    public SwitchTrack()
    {
        (Size, Radius, Color) = (new(140, 76), Round, Palette.Green);
        Add(onMark, offMark, Knob);
    }

    public Box Knob { get; } = new() { Size = new(62), Radius = Round, X = Travel };

    public bool IsOn => onMark.Active;

    public void Slide(bool on)
    {
        (onMark.Active, offMark.Active, Color) = (on, !on, on ? Palette.Green : Palette.Muted);
        Knob.MoveXTo(on ? Travel : -Travel, SlideTime);
    }
}
