namespace Lexmoor.Game;

/// <summary>Shows whether a setting is on. The row around it takes the presses.</summary>
public sealed class ComboBox : Node
{
    readonly SwitchTrack track = new();

    public ComboBox()
    {
        Size = track.Size;
        Add(track);
    }

    public bool IsOn => track.IsOn;

    /// <param name="state">1 for on and 0 for off. Any other value changes nothing.</param>
    public void Switch(int state)
    {
        if (state is 0 or 1)
            track.Slide(on: state == 1);
    }
}
