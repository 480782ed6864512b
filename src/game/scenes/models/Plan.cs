using System.Numerics;

namespace Dorvex.Scenes;

/// <summary>A convex outline seen from above, as x and z. Its corners may be given in either direction.</summary>
internal sealed class Plan
{
    private readonly Vector2[] _corners;

    public Plan(params IEnumerable<(float X, float Z)> corners)
    {
        _corners = [.. corners.Select(corner => new Vector2(corner.X, corner.Z)).Distinct()];
        if (Vector2.Cross(_corners[1] - _corners[0], _corners[2] - _corners[1]) > 0)
        {
            Array.Reverse(_corners);
        }
    }

    /// <summary>An outline from its right half.</summary>
    public static Plan Symmetric(params (float X, float Z)[] half) =>
        new([.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Z))]);

    /// <summary>A rectangle round a centre, its corners cut off by <paramref name="cut"/>.</summary>
    public static Plan Box(float x, float z, float width, float length, float cut = 0)
    {
        var (right, front) = (width / 2, length / 2);
        var centred = Symmetric((right - cut, front), (right, front - cut), (right, cut - front), (right - cut, -front));
        return new(centred._corners.Select(corner => (x + corner.X, z + corner.Y)));
    }

    /// <summary>A regular polygon with a side facing forward.</summary>
    public static Plan Round(float radius, int sides) =>
        new(Enumerable.Range(0, sides).Select(side => OnCircle(radius, (side + 0.5f) * 360 / sides)));

    /// <summary>A straight piece of a ring, ahead of the ring's centre.</summary>
    public static Plan Sector(float inner, float outer, float degrees) =>
        Symmetric(OnCircle(outer, degrees / 2), OnCircle(inner, degrees / 2));

    /// <summary>The corners at a height, clockwise, with every side moved inward by <paramref name="inset"/>.</summary>
    public Vector3[] At(float y, float inset = 0) => [.. _corners.Select((corner, i) =>
    {
        var (before, after) = (Inward(i + _corners.Length - 1), Inward(i));
        var mitre = 1 + Vector2.Dot(before, after);

        // Pushed outward, a sharp corner would become a long spike.
        var moved = corner + inset * (before + after) / (inset < 0 ? MathF.Max(mitre, 0.6f) : mitre);
        return new Vector3(moved.X, y, moved.Y);
    })];

    private static (float X, float Z) OnCircle(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return (radius * sin, radius * cos);
    }

    private Vector2 Inward(int side)
    {
        var along = Vector2.Normalize(_corners[(side + 1) % _corners.Length] - _corners[side % _corners.Length]);
        return new Vector2(along.Y, -along.X);
    }
}
