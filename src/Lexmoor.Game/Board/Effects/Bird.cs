namespace Lexmoor.Game;

/// <summary>A creature that perches or beats its wings, by changing between two pictures.</summary>
public sealed class Bird : Image
{
    const float WingBeat = 0.14f;

    readonly Picture spread, raised;

    public Bird(Picture spread, Picture raised) : base(spread) => (this.spread, this.raised) = (spread, raised);

    public bool FacesLeft { get => Stretch.X < 0; set => Stretch = new(value ? -1 : 1, 1); }

    public bool flying
    {
        get;
        set
        {
            field = value;
            StopDelayedCalls();
            if (value)
                Every(WingBeat, () => Picture = Picture == raised ? spread : raised);
        }
    }
}
