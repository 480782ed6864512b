namespace Stage;

/// <summary>One particle as it is drawn: a square of side <see cref="Size"/> in the world.</summary>
public record struct Particle
{
    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    public float Size { get; internal set; }

    /// <summary>In radians.</summary>
    public float Angle { get; internal set; }

    public Color Color { get; internal set; }

    internal float StartSize { get; init; }

    internal float Spin { get; init; }

    internal float Age { get; set; }

    internal float Life { get; init; }
}
