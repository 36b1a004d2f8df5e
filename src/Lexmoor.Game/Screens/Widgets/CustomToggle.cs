namespace Lexmoor.Game;

/// <summary>A switch that flips when pressed.</summary>
public sealed class CustomToggle : Button
{
    readonly SwitchTrack track = new();

    public CustomToggle()
    {
        Size = new(track.Width, RoundButton.SmallDiameter);
        Tapped += Toggle;
        Add(track);
    }

    public delegate void OnToggled(bool value);

    /// <summary>Raised whenever <see cref="Value"/> is set, even to what it was.</summary>
    public event OnToggled? toggled;

    public bool Value
    {
        get => track.IsOn;
        set
        {
            track.Slide(value);
            toggled?.Invoke(value);
        }
    }

    public void Toggle() => Value = !Value;
}
