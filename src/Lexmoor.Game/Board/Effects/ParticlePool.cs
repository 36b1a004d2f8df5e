namespace Lexmoor.Game;

/// <summary>The kinds of burst. Low ones are small and frequent, high ones large and rare.</summary>
public enum ParticleType { Low, High, Gravity, LowStar, HighStar, LowHeart, HighHeart, LowPumpkin, HighPumpkin, Snow }

/// <summary>Bursts that are reused in turn. They are all made with the scene. Gravity and snow have none.</summary>
public sealed class ParticlePool
{
    const int LowCopies = 10;
    const int HighCopies = 2;
    const int LowParticles = 8;
    const int HighParticles = 30;

    readonly Dictionary<ParticleType, Queue<ParticleEmitter>> copies = [];

    public ParticlePool(Node holder)
    {
        foreach (var type in Enum.GetValues<ParticleType>())
        {
            copies[type] = new(Create(type));
            holder.Add([.. copies[type]]);
        }
    }

    /// <summary>The burst that has rested longest, or null for a kind that has none.</summary>
    public ParticleEmitter? GetParticle(ParticleType particleType)
    {
        if (!CopiesOf(particleType).TryPeek(out var first))
            return null;
        ShiftUp(particleType);
        return first;
    }

    /// <summary>Sends the first burst of a kind to the back.</summary>
    public void ShiftUp(ParticleType particleType)
    {
        var queue = CopiesOf(particleType);
        if (queue.TryDequeue(out var first))
            queue.Enqueue(first);
    }

    Queue<ParticleEmitter> CopiesOf(ParticleType type) => copies.GetValueOrDefault(type) ?? new();

    static IEnumerable<ParticleEmitter> Create(ParticleType type)
    {
        var look = type switch
        {
            ParticleType.Low or ParticleType.High => Bursts.Sparks,
            ParticleType.LowStar or ParticleType.HighStar => Bursts.Sparks with { Picture = Pictures.Star },
            ParticleType.LowHeart or ParticleType.HighHeart => Bursts.Sparks with { Picture = Pictures.Heart },
            ParticleType.LowPumpkin or ParticleType.HighPumpkin =>
                Bursts.Sparks with { Picture = null, Colors = [Palette.Amber] },
            _ => null,
        };
        if (look is null)
            return [];
        var isHigh = type is ParticleType.High or ParticleType.HighStar or ParticleType.HighHeart or ParticleType.HighPumpkin;
        return Enumerable.Range(0, isHigh ? HighCopies : LowCopies)
            .Select(_ => new ParticleEmitter(look) { MostParticles = isHigh ? HighParticles : LowParticles });
    }
}
