using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The mouth of an engine. Its exhaust leaves toward -z.</summary>
public readonly record struct Nozzle(Vector3 Position, float Radius);

/// <summary>A hull, nose toward +z, and the points on it where effects begin. <see cref="ShipLooks"/> colours it.</summary>
public sealed record ShipModel(Mesh Mesh)
{
    public required IReadOnlyList<Nozzle> Engines { get; init; }

    /// <summary>The muzzle of the weapon on the centre line, or the mouth of the hangar.</summary>
    public required Vector3 MainGun { get; init; }

    /// <summary>The left muzzle, then the right.</summary>
    public required IReadOnlyList<Vector3> Guns { get; init; }

    public required IReadOnlyList<Vector3> Launchers { get; init; }

    public required IReadOnlyList<Vector3> PointDefence { get; init; }

    /// <summary>How far the hull reaches from its origin.</summary>
    public float Radius { get; } = Mesh.Vertices.ToArray().Max(vertex => vertex.Position.Length());
}
