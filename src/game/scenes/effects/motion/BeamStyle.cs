using Stage;

namespace Dorvex.Scenes;

/// <summary>The look and timing of a beam: a coloured halo of this width round a white core.</summary>
internal sealed record BeamStyle(Color Color, float Width)
{
    public float FromSeconds { get; init; } = 0.15f;

    /// <summary>How long its tip takes to reach the end. A gun's hit arrives 0.3 seconds after the order.</summary>
    public float ReachSeconds { get; init; } = 0.13f;

    public float UntilSeconds { get; init; } = 1.3f;

    /// <summary>How many times a second it swells, and by what share of its width.</summary>
    public (float Rate, float Depth) Throb { get; init; } = (13, 0.15f);

    /// <summary>How far it winds to the side, and the length of a turn. A negative reach starts on the other side.</summary>
    public (float Reach, float Pitch) Coil { get; init; }
}
