namespace Stage;

public enum ParticleFacing
{
    Viewer,

    /// <summary>Lies in the board's plane, as a shock ring does.</summary>
    Up,

    /// <summary>A streak along its way; the texture's u runs from its tail to its head.</summary>
    Motion,
}

/// <summary>
/// What an emitter throws out and how. Sizes and speeds grow with the emitter's scale; a pair is a random range.
/// </summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = Material.Light;

    public ParticleFacing Facing { get; init; }

    /// <summary>The length of a streak beyond its size, in seconds of its motion.</summary>
    public float StreakSeconds { get; init; } = 0.05f;

    /// <summary>From playing until the first particle.</summary>
    public float DelaySeconds { get; init; }

    /// <summary>How many come at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second, spread along the way that the emitter has moved.</summary>
    public float Rate { get; init; }

    /// <summary>How long they follow; infinite for an emitter that runs until it is stopped.</summary>
    public float EmitSeconds { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) LifeSeconds { get; init; } = (1, 1);

    /// <summary>A negative speed draws particles in toward the emitter.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The most that a particle's direction differs from the emitter's nose, in degrees; 180 is all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Scales the height of each direction; at 0 the particles stay level.</summary>
    public float Flatten { get; init; } = 1;

    /// <summary>How far out along its direction a particle starts.</summary>
    public (float Min, float Max) StartRadius { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    public Vector3 Acceleration { get; init; }

    public (float Min, float Max) Size { get; init; } = (10, 10);

    /// <summary>The size at the end of a life over that at its start. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turn, in degrees a second. Any but 0 also starts each particle at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Spread evenly over a particle's life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool FollowsEmitter { get; init; }
}
