/*
 * Simulates short-lived particles and paints them in drawing space, where y runs down from the
 * node's top left. Births come from Emit, called directly for a burst or by the timer that Play
 * starts. Update then ages and moves the particles and drops those whose life is over, and Draw
 * derives fade, turn and sway from each one's age. Stopping ends only the births, while disabling
 * clears the particles at once.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lexmoor.Engine;

/// <summary>Particles that are born anywhere in the node's rectangle and move with the node.</summary>
public class ParticleEmitter(ParticleStyle style) : Drawable, IUpdatable
{
    const float FadeInShare = 0.08f;
    const float FadeOutShare = 0.3f;

    readonly List<Particle> particles = [];
    readonly RandomSource dice = App.Dice.Fork();
    DelayedCall? births;

    /// <summary>
    /// Limits births only: lowering it removes no particle that is already alive.
    /// </summary>
    public int MostParticles { get; set; } = 300;

    public bool IsPlaying => births is { IsRunning: true };

    public int Count => particles.Count;

    protected internal override SKRect InkBounds
    {
        get
        {
            var bounds = SKRect.Empty;
            foreach (var particle in particles)
            {
                var place = PlaceOf(particle);
                // A particle is painted as wide as its size, so a full size to each side also
                // covers the corners of a turned one.
                var reach = SKRect.Inflate(SKRect.Create(place.X, place.Y, 0, 0), particle.Size, particle.Size);
                // A union with the empty start would pull the node's origin into the bounds.
                bounds = bounds.IsEmpty ? reach : SKRect.Union(bounds, reach);
            }
            return bounds;
        }
    }

    /// <summary>Emits at the style's rate until it is stopped.</summary>
    public void Play()
    {
        // A second call while playing must not start another timer, and a rate of 0 has no
        // interval to divide into.
        if (!IsPlaying && style.Rate > 0)
            births = Every(1 / style.Rate, EmitWhileShown, firstAfter: 0);
    }

    /// <summary>Emits no more. The particles in the air live on.</summary>
    public void Stop() => births?.Stop();

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(style.Direction)));
            // The sine is negated because y runs down: a direction of 90 degrees gives (0, -1),
            // which is upward.
            particles.Add(new Particle
            {
                Place = new Vector2(dice.Value, dice.Value) * Size,
                Velocity = new Vector2(cos, -sin) * Roll(style.Speed),
                Life = Roll(style.Life),
                Size = Roll(style.Size),
                Spin = float.DegreesToRadians(Roll(style.Spin)),
                Phase = dice.Value * MathF.Tau,
                Color = dice.Pick(style.Colors),
            });
        }
        Invalidate();
    }

    public void Update()
    {
        if (particles.Count == 0)
            return;
        var seconds = App.Clock.Delta;
        // The exponential makes drag independent of the frame rate: two frames of 0.1 s keep the
        // same share of speed as one of 0.2 s.
        var kept = MathF.Exp(-style.Drag * seconds);
        // Particles are structs, so they are changed by reference in the list's own storage; the
        // list must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + new Vector2(0, style.Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    protected override void OnDisable() => particles.Clear();

    protected internal override void Draw(Painter painter)
    {
        // All particles share one size of picture and are scaled, so that it is painted only once.
        var side = style.Size.Most;
        var box = SKRect.Create(-side / 2, -side / 2, side, side);
        foreach (var particle in particles)
        {
            var lived = particle.Age / particle.Life;
            // Opacity is 0.5 at 4% of the life, full from 8% to 70%, and 0.5 again at 85%.
            var presence = MathF.Min(1, MathF.Min(lived / FadeInShare, (1 - lived) / FadeOutShare));
            var color = particle.Color.WithAlpha(particle.Color.A * presence);
            var angle = particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age;
            using var scope = painter.Transformed(Matrix3x2.CreateScale(particle.Size / side)
                * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(PlaceOf(particle)));

            // The slip's height follows the cosine of twice its angle, so it seems to tumble: 0.6
            // of its width at 0 degrees, nothing at 45, and flipped over its edge at 90.
            if (style.Picture is { } picture)
                painter.Picture(picture, box, color);
            else if (particle.Spin == 0)
                painter.Canvas.DrawOval(box, painter.Fill(color));
            else
                painter.Canvas.DrawRect(box with { Top = 0, Bottom = side * 0.6f * MathF.Cos(2 * angle) }, painter.Fill(color));
        }
    }

    void EmitWhileShown()
    {
        // A frame can span several intervals: a rate of 200 over 0.016 s gives 3.2, cut to 3. At a
        // rate of 30 the 0.48 would be cut to 0, so at least one is born.
        if (IsShown)
            Emit(Math.Max(1, (int)(style.Rate * App.Clock.Delta)));
    }

    float Roll(Between limits) => dice.Range(limits.Least, limits.Most);

    /// <summary>
    /// The swing is added only here and never stored in Place, so it cannot build up. Bounds and
    /// drawing must both use it to agree.
    /// </summary>
    Vector2 PlaceOf(in Particle particle) =>
        particle.Place + new Vector2(style.Sway * MathF.Sin(particle.Phase + 2 * particle.Age), 0);

    struct Particle
    {
        public Vector2 Place, Velocity;
        public float Age, Life, Size, Spin, Phase;
        public Color Color;
    }
}
