/*
 * Builds the wheel's popup once, in the constructor, stacking the disc's layers from back to
 * front. Only the node that holds the slices turns, so the rim, bulbs, star and pointer stand
 * still around it. That node starts empty: ShowWheel fills it from the slot values, and closing
 * empties it again. The buttons below belong to DailySpinWindow, which calls back into the spin
 * methods here.
 */
namespace Lexmoor.Game;

public sealed partial class SpinWheel
{
    const float Diameter = 840;
    const float RimWidth = 40;
    const int Bulbs = 24;

    static readonly ParticleStyle CoinBurst = new()
    {
        Picture = Pictures.Coin,
        Life = new(1, 1.5f),
        Size = new(50, 90),
        Speed = new(500, 1100),
        Direction = new(30, 150),
        Gravity = 2200,
    };

    static readonly ParticleStyle StarBurst = new()
    {
        Picture = Pictures.Sparkle,
        Life = new(0.6f, 1.1f),
        Size = new(30, 70),
        Speed = new(400, 1000),
        Drag = 2,
    };

    readonly DailySpinWindow controls;
    readonly Node wheelParts;
    readonly ParticleEmitter coinParticle, starParticle;

    public SpinWheel()
    {
        instance = this;
        Name = "SpinWheelPanel";
        // Must exist before the panel, which takes its HideDailyHint as the closing action and
        // holds it as a child.
        controls = new DailySpinWindow(SpinTheWheel, SpinFor2xReward) { FromBottom = 136 };
        Window = new Panel(Texts.SpinTitle, controls.HideDailyHint)
        {
            Size = new(Panel.WideWidth, 1390),
            Children =
            [
                new Box
                {
                    Size = new(Diameter),
                    FromTop = 560,
                    Radius = Box.Round,
                    Color = Palette.Amber,
                    Lip = 14,
                    Children =
                    [
                        .. Enumerable.Range(0, Bulbs).Select(Bulb),
                        new Box { Inset = RimWidth - 6, Radius = Box.Round, Color = Palette.Paper },
                        wheelParts = new Node { Inset = RimWidth },
                        new Medallion(Pictures.Star, diameter: 170) { RimWidth = 10, RimColor = Palette.Paper },
                        new Image(Pictures.WheelPointer) { Name = "Pointer", Size = new(116), FromTop = 14 },
                        starParticle = new ParticleEmitter(StarBurst) { FromTop = 130 },
                        coinParticle = new ParticleEmitter(CoinBurst) { FromTop = 130 },
                    ],
                },
                spinText = new Caption(Style.Heading.Wrapping) { Sides = 70, Height = 130, FromTop = 1090 },
                controls,
            ],
        };
    }

    public Caption spinText { get; }

    static Box Bulb(int index)
    {
        // SinCosPi counts in half turns, so bulbs stand 15 degrees apart; the float 2f keeps the
        // division from truncating. Bulb 6 gives 0.5, hence (1, 0) and position (403, 0). That
        // radius is midway between the disc's edge at 420 and the paper's at 386.
        var (sin, cos) = float.SinCosPi(2f * index / Bulbs);
        var position = new Vector2(sin, cos) * (Diameter - RimWidth + 6) / 2;
        return new Box { Size = new(16), Radius = Box.Round, Color = Palette.Glow, Position = position };
    }
}
