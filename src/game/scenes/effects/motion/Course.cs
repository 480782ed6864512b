using System.Numerics;

namespace Dorvex.Scenes;

/// <summary>Where something that flies a course is, at a progress from 0 to 1.</summary>
internal delegate Vector3 FlightPath(Course course, float progress);

/// <summary>The line from a muzzle to a target. Paths are drawn relative to it, and so look alike in any direction.</summary>
internal readonly record struct Course(Vector3 Start, Vector3 End)
{
    public float Length => Vector3.Distance(Start, End);

    /// <summary>Rises from 0 to 1 at half way, and falls back.</summary>
    public static float Arch(float progress) => MathF.Sin(MathF.PI * progress);

    /// <summary>A point that lies a share of the way along, so far to the right and so far up.</summary>
    public Vector3 At(float share, float right = 0, float up = 0)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(End.X - Start.X, End.Z - Start.Z));
        return Vector3.Lerp(Start, End, share) + new Vector3(cos * right, up, -sin * right);
    }
}
