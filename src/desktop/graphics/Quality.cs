namespace Stage.Desktop;

/// <summary>What a graphics level spends on the world. The HUD is the same at every level.</summary>
/// <param name="Samples">How many samples of each pixel smooth the edges; at 1, the <see cref="SpotSmoother"/> does.</param>
/// <param name="GlowSteps">How many times the glow is spread to twice its reach, and made brighter; 0 for no glow.</param>
internal sealed record Quality(int Samples, int GlowSteps)
{
    private static readonly Quality[] Levels = [new(1, 0), new(4, 1), new(4, 2), new(4, 4), new(8, 5)];

    public static Quality Current => Levels[Display.QualityLevel];
}
