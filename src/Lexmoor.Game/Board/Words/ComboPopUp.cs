using SkiaSharp;

namespace Lexmoor.Game;

/// <summary>A word of praise on an arched ribbon, for grid words found in a row.</summary>
public sealed class ComboPopUp : Node
{
    const int ShortestCombo = 2;
    const float ArchRadius = 900;
    const float LongestArch = 34;
    const float FullScale = 1.2f;
    const float ShowTime = 1;
    const float LabelFade = 0.01f;
    const float FadeTime = 0.4f;

    static readonly (TextKey Text, Color Ribbon, int Sparks)[] Tiers =
    [
        (Texts.Sweet, Palette.Green, 10),
        (Texts.Splendid, Palette.Blue, 18),
        (Texts.Awesome, Palette.Amber, 28),
    ];

    static readonly ParticleStyle Sparks = Bursts.Sparks with { Life = new(0.6f, 1), Speed = new(300, 700) };

    readonly Arch ribbon;
    readonly CurvedText label;
    readonly ParticleEmitter foundWordParticle;
    Sequence? showing;

    public ComboPopUp()
    {
        Active = false;
        label = new CurvedText(Style.Title.Sized(50).Light, ArchRadius, LongestArch) { Height = 80 };
        Add(foundWordParticle = new ParticleEmitter(Sparks) { Size = new(320, 40) }, ribbon = new Arch { Children = [label] });
    }

    /// <summary>A single word earns no praise. Once begun, the praise plays to its end whatever the player does.</summary>
    /// <returns>Whether the run earned praise.</returns>
    public bool Praise(int comboCount)
    {
        if (comboCount < ShortestCombo)
            return false;
        showing?.Stop();
        showing = Run(FoundLetterEnum(Math.Min(comboCount - ShortestCombo, Tiers.Length - 1)));
        return true;
    }

    /// <summary>At the start of a word check: puts the size and the word back, and stills the sparks.</summary>
    public void ResetFoundLetter()
    {
        (ribbon.Scale, label.Scale) = (1, 1);
        ShowLabel();
        foundWordParticle.Stop();
    }

    public void ShowLabel()
    {
        label.StopTweens();
        label.Opacity = 1;
    }

    /// <summary>Ends the praise at once, as the board is put away.</summary>
    public void Hide()
    {
        showing?.Stop();
        ribbon.StopTweens();
        Active = false;
    }

    IEnumerable<Wait> FoundLetterEnum(int tier)
    {
        var (text, color, sparks) = Tiers[tier];
        label.Text = Localization.Shaped(text);
        (ribbon.Color, ribbon.Width) = (color, label.TextLayout.Size.X + Arch.Thickness / 3);
        ribbon.StopTweens();
        (Active, ribbon.Opacity) = (true, 1);
        ribbon.ScaleTo(FullScale, ShowTime);
        foundWordParticle.Emit(sparks);
        yield return Wait.Seconds(ShowTime);
        label.FadeTo(0, LabelFade);
        yield return Wait.For(ribbon.FadeTo(0, FadeTime));
        Active = false;
        foundWordParticle.Stop();
        (ribbon.Opacity, label.Opacity) = (1, 1);
    }

    /// <summary>A band with round ends, as long as the node is wide, whose highest point is the node's middle.</summary>
    sealed class Arch : Drawable
    {
        public const float Thickness = 84;

        protected override SKRect InkBounds => new(-Thickness, -Thickness, Width + Thickness, 2 * Thickness);

        protected override void Draw(Painter painter)
        {
            var sweep = float.RadiansToDegrees(Width / ArchRadius);
            var circle = SKRect.Create(Width / 2 - ArchRadius, 0, 2 * ArchRadius, 2 * ArchRadius);
            painter.Canvas.DrawArc(circle, -90 - sweep / 2, sweep, useCenter: false, painter.Stroke(Color, Thickness));
        }
    }
}
