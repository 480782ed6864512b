/*
 * Simulates particles on the CPU and exposes them as a span to draw. Play arms a run; each Settle
 * then ages and moves the living particles before it emits new ones, so a newcomer is first seen
 * exactly as it was created. A run waits out the style's delay, releases its burst once, and goes
 * on at a steady rate until its time is up.
 */
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Emits and moves particles. Switching its object off removes them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    // Not the game's generator: what is only looked at must never change how a seeded game plays.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Null until the first Settle after activation, so that a jump made while switched off does
    /// not count as movement.
    /// </summary>
    private Vector3? _lastPosition;
    /// <summary>
    /// Negative while the delay is still running.
    /// </summary>
    private float _playedSeconds;
    /// <summary>
    /// The fraction of a particle carried to the next frame. At a rate of 70 and frames of 0.02
    /// seconds, 1.4 are due: one leaves and 0.4 stays.
    /// </summary>
    private float _owed;
    private bool _burstDue;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Plays each time its object comes into the scene.</summary>
    public bool PlayWhenActivated { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts emitting afresh. Nothing happens on an object that is not active in the scene.</summary>
    public void Play() => (IsEmitting, _burstDue, _playedSeconds, _owed) = (Owner.ActiveInScene, true, -Style.DelaySeconds, 0);

    /// <summary>Stops emitting; the particles that are out live on.</summary>
    public void Stop() => IsEmitting = false;

    protected override void Activated()
    {
        if (PlayWhenActivated)
        {
            Play();
        }
    }

    protected override void Deactivated()
    {
        (IsEmitting, _lastPosition) = (false, null);
        _particles.Clear();
    }

    protected override void Settle()
    {
        var position = Owner.Position;
        var moved = position - (_lastPosition ?? position);
        _lastPosition = position;

        Advance(FrameClock.DeltaSeconds, Style.FollowsEmitter ? moved : Vector3.Zero);
        if (IsEmitting)
        {
            Emit(FrameClock.DeltaSeconds, position, Style.FollowsEmitter ? Vector3.Zero : moved);
        }
    }

    private static float Between((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private void Advance(float seconds, Vector3 carried)
    {
        var keptSpeed = MathF.Exp(-Style.Drag * seconds);
        // Iterates by reference because Particle is a struct; a copy would lose the changes. The
        // list must not grow or shrink until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * keptSpeed) + (Style.Acceleration * seconds);
            particle.Position += (particle.Velocity * seconds) + carried;
            particle.Angle += particle.Spin * seconds;

            // Capped because expired particles are removed only after the loop, and ColorAt would
            // index past the last colour.
            var lived = MathF.Min(particle.Age / particle.Life, 1);
            // Growth is fast at first: at half of its life a particle has made 75% of its change
            // in size.
            particle.Size = particle.StartSize * float.Lerp(1, Style.Growth, lived * (2 - lived));
            particle.Color = ColorAt(lived);
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>
    /// With three colours, 0.75 gives place 1.5, halfway between the second and the third.
    /// </summary>
    private Color ColorAt(float lived)
    {
        var colors = Style.Colors;
        var place = lived * (colors.Count - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Count - 1)], place - index);
    }

    private void Emit(float seconds, Vector3 position, Vector3 moved)
    {
        _playedSeconds += seconds;
        if (_playedSeconds < 0)
        {
            return;
        }

        for (var i = 0; _burstDue && i < Style.Burst; i++)
        {
            _particles.Add(NewParticle(position));
        }

        _burstDue = false;
        _owed += Style.Rate * seconds;
        var count = (int)_owed;
        _owed -= count;
        for (var i = 0; i < count; i++)
        {
            // Spreads the newcomers back along this frame's path, so that a fast emitter leaves a
            // trail without clumps.
            _particles.Add(NewParticle(position - (moved * i / count)));
        }

        // With a rate of 0 the run ends here, right after its burst.
        IsEmitting = Style.Rate > 0 && _playedSeconds < Style.EmitSeconds;
    }

    private Particle NewParticle(Vector3 origin)
    {
        var scale = Owner.Scale.X;
        // Flatten acts after the rotation, so it squeezes along the world's y, however the object
        // is turned.
        var direction = scale * Vector3.Transform(RandomDirection(), Owner.Rotation) * new Vector3(1, Style.Flatten, 1);
        var size = scale * Between(Style.Size);
        return new Particle
        {
            Position = origin + (direction * Between(Style.StartRadius)),
            Velocity = direction * Between(Style.Speed),
            Size = size,
            StartSize = size,
            Angle = Style.Spin == 0 ? 0 : Between((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Between((-Style.Spin, Style.Spin))),
            Color = Style.Colors[0],
            Life = Between(Style.LifeSeconds),
        };
    }

    private Vector3 RandomDirection()
    {
        // Drawing the cosine evenly, not the angle, spreads directions evenly over the cone's cap;
        // 180 degrees covers the whole sphere.
        var forward = Between((MathF.Cos(float.DegreesToRadians(Style.Spread)), 1));
        var (sin, cos) = MathF.SinCos(Between((0, MathF.Tau)));
        var sideways = MathF.Sqrt(MathF.Max(0, 1 - (forward * forward)));
        return new Vector3(cos * sideways, sin * sideways, forward);
    }
}
