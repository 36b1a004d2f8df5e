namespace Lexmoor.Game;

/// <summary>A bird that perches or beats its wings.</summary>
public sealed class Bird() : Image(Pictures.BirdDown)
{
    const float WingBeat = 0.14f;

    public bool FacesLeft { get => Stretch.X < 0; set => Stretch = new(value ? -1 : 1, 1); }

    public bool flying
    {
        get;
        set
        {
            field = value;
            StopDelayedCalls();
            if (value)
                Every(WingBeat, () => Picture = Picture == Pictures.BirdUp ? Pictures.BirdDown : Pictures.BirdUp);
        }
    }
}
