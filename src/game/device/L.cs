namespace Dorvex.Device;

/// <summary>The space game's registry of its host and its scene controllers.</summary>
public static class L
{
}
