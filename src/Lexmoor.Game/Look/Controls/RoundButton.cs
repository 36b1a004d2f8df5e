namespace Lexmoor.Game;

/// <summary>A disc with a glyph or a picture, which shrinks a little when pressed. It is glass unless given a fill.</summary>
public class RoundButton : Button
{
    public const float Diameter = 132;

    /// <summary>The least that a finger can hit, and the size of the header's buttons.</summary>
    public const float SmallDiameter = 108;

    const float IconMargin = 0.2f;
    const float PressedScale = 0.92f;
    const float UnavailableOpacity = 0.5f;

    public RoundButton(Picture picture, Action? onTap, float diameter = Diameter) : base(onTap)
    {
        Size = new(diameter);
        Add(Face = new Glass { Inset = 0, Children = [Icon = new Image(picture) { Inset = diameter * IconMargin }] });
    }

    public Box Face { get; }

    public Image Icon { get; }

    /// <summary>
    /// Whether its glyph fades while it cannot be pressed. A button that only rests for a moment, as the bulb does while a
    /// word flies, keeps its look rather than flicker.
    /// </summary>
    public bool FadesWhenUnavailable { get; init; } = true;

    public Color Fill
    {
        get => Face.Color;
        set => (Face.Color, Face.RimWidth) = (value, 0);
    }

    protected override void OnStateChanged() =>
        (Face.Scale, Icon.Opacity) = (IsPressed ? PressedScale : 1, Interactable || !FadesWhenUnavailable ? 1 : UnavailableOpacity);
}
