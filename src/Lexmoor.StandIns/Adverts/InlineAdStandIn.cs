namespace Lexmoor.StandIns;

/// <summary>A labelled strip at the bottom of the screen, in place of a banner.</summary>
public sealed class InlineAdStandIn(string name, Vector2 size) : IInlineAd
{
    Color? background;
    Node? strip;

    public bool IsShown => strip is not null;

    public void Create(string unit, Color background) => this.background = background;

    /// <summary>Does nothing before <see cref="Create"/>.</summary>
    public void Show()
    {
        if (IsShown || background is not { } color)
            return;
        Stage.Keep(strip = new Box
        {
            Name = name,
            Size = size,
            Bottom = 0,
            Color = color,
            Layer = Layers.Adverts,
            BlocksInput = true,
            Children = [new Caption(Style.Note, Texts.AdvertBanner) { Inset = 12, Color = Palette.PaperEdge }],
        });
    }

    public void Hide()
    {
        strip?.Destroy();
        strip = null;
    }
}
