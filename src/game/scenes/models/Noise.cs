using System.Numerics;
using System.Runtime.CompilerServices;

namespace Dorvex.Scenes;

/// <summary>Repeatable randomness over space, for rock and clouds. Every number lies between 0 and 1.</summary>
/// <remarks>The sky is painted while the program starts, too early to wait for the runtime to find this code hot.</remarks>
internal static class Noise
{
    /// <summary>An unrelated value for each point of a whole-numbered lattice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Hash(int x, int y, int z)
    {
        var bits = ((uint)x * 0x8da6b343) ^ ((uint)y * 0xd8163841) ^ ((uint)z * 0xcb1ab31f) ^ 0x9e3779b9;
        bits = (bits ^ (bits >> 15)) * 0x2c1b3c6d;
        bits = (bits ^ (bits >> 12)) * 0x297a2d39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>An unrelated place in a cube of side 1 round the origin, for each point of the lattice.</summary>
    public static Vector3 Offset(int x, int y, int z) =>
        new Vector3(Hash(x + 101, y, z), Hash(x, y + 103, z), Hash(x, y, z + 107)) - new Vector3(0.5f);

    /// <summary>Hills about one unit wide.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector3 point)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t *= t * (new Vector3(3) - 2 * t);
        var edges = Vector4.Lerp(Corners(x, y, z), Corners(x, y, z + 1), t.Z);
        return float.Lerp(float.Lerp(edges.X, edges.Y, t.X), float.Lerp(edges.Z, edges.W, t.X), t.Y);
    }

    /// <summary>Hills upon hills, each layer half as wide as the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Layered(Vector3 point, int layers)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++)
        {
            sum += weight * Smooth(point);
            total += weight;
            weight *= 0.56f;

            // Turning each layer keeps the lattice from showing.
            point = new(1.6f * point.X - 1.2f * point.Y + 7.3f, 1.2f * point.X + 1.6f * point.Y + 7.3f, 2 * point.Z + 7.3f);
        }

        return sum / total;
    }

    /// <summary>0 up to <paramref name="from"/>, 1 from <paramref name="to"/> on, and a soft step between.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private static Vector4 Corners(int x, int y, int z) =>
        new(Hash(x, y, z), Hash(x + 1, y, z), Hash(x, y + 1, z), Hash(x + 1, y + 1, z));
}
