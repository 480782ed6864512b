namespace Dorvex.Device;

/// <summary>The space game's registry of its host and its scene controllers.</summary>
public static class L
{
    /// <summary>The ships' animation settings.</summary>
    public static AnimationSettings SUCkers { get; } = new();
}
