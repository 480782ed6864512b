namespace Stage;

/// <summary>
/// The light on every lit mesh: a key light, a fill from the other side, ambient light, and a rim on grazing faces.
/// </summary>
public sealed record Lighting
{
    /// <summary>Points from the scene toward the light.</summary>
    public Vector3 ToKey { get; init; } = Vector3.Normalize(new Vector3(-0.55f, 0.72f, 0.42f));

    public Color Key { get; init; } = new(1f, 0.96f, 0.9f);

    public Vector3 ToFill { get; init; } = Vector3.Normalize(new Vector3(0.7f, 0.3f, -0.6f));

    public Color Fill { get; init; } = new(0.16f, 0.22f, 0.36f);

    public Color Ambient { get; init; } = new(0.2f, 0.22f, 0.29f);

    public Color Rim { get; init; } = new(0.3f, 0.5f, 0.75f);
}
