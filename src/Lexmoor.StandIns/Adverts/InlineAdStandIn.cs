/*
 * Draws an inline advert as a box that is built anew at each Show and destroyed by Hide. Create
 * must come first, but it only remembers the colour; the unit is ignored. The strip field alone
 * decides whether the advert counts as shown.
 */
namespace Lexmoor.StandIns;

/// <summary>A labelled strip at the bottom of the screen, in place of a banner.</summary>
public sealed class InlineAdStandIn(string name, Vector2 size) : IInlineAd
{
    /// <summary>
    /// Null until Create, which is how Show knows that it may not draw yet. A new colour leaves a
    /// box already on screen as it is.
    /// </summary>
    Color? background;
    Node? strip;

    public bool IsShown => strip is not null;

    public void Create(string unit, Color background) => this.background = background;

    /// <summary>Does nothing before <see cref="Create"/>.</summary>
    public void Show()
    {
        if (IsShown || background is not { } color)
            return;
        // A banner of 1080 by 96 is a strip, as 96 < 270, and sits flush at the bottom; 900 by 750
        // is not, as 750 > 225, and gets rounded corners and no Bottom.
        var isStrip = size.Y < size.X / 4;
        Stage.Keep(strip = new Box
        {
            Name = name,
            Size = size,
            Bottom = isStrip ? 0 : null,
            Color = Color.Lerp(color, Palette.Ink, 0.85f),
            Radius = isStrip ? 0 : 56,
            RimColor = Palette.GlassRim,
            RimWidth = 3,
            Layer = Layers.Adverts,
            BlocksInput = true,
            Children =
            [
                new Row
                {
                    Spacing = 20,
                    Components = [new ReadingOrder()],
                    Children =
                    [
                        new Image(Glyphs.Info) { Size = new(isStrip ? 44 : 96), Color = Palette.GlassRim },
                        new Caption(isStrip ? Style.Note.Light : Style.Body.Light, Texts.AdvertBanner)
                        {
                            Height = isStrip ? size.Y - 20 : 200,
                            Color = Palette.Paper.WithAlpha(0.8f),
                        },
                    ],
                },
            ],
        });
    }

    public void Hide()
    {
        strip?.Destroy();
        // Lets the next Show build again without another Create.
        strip = null;
    }
}
