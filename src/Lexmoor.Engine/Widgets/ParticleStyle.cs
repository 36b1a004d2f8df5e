namespace Lexmoor.Engine;

/// <summary>The limits between which a value is drawn for each particle.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);
}

/// <summary>How the particles of an emitter look and move.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without one, particles are dots, or slips of paper if they spin.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles a second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>In seconds. A particle fades in at the start of its life and out at the end.</summary>
    public Between Life { get; init; } = 1;

    public Between Size { get; init; } = 20;

    public Between Speed { get; init; }

    /// <summary>In degrees, anticlockwise from the right.</summary>
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Downward, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles lose speed: after a second, e to the minus this is left.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles swing from side to side as they go.</summary>
    public float Sway { get; init; }
}
