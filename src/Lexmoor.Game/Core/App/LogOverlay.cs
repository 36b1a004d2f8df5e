namespace Lexmoor.Game;

/// <summary>A sheet of log lines over the whole game, for developers. Presses pass through it.</summary>
public sealed class LogOverlay : Box
{
    public LogOverlay()
    {
        (Inset, Layer, Active) = (0, Layers.Cover, false);
        (Color, Opacity) = (Palette.Ink, Scrim.Heavy);
        Add(Lines);
    }

    public Caption Lines { get; } = new(Style.Note.Light) { Inset = 40, Align = TextAlign.Left, MayBeCut = true };
}
