/*
 * Builds asteroids as meshes of flat facets, without any model files. Each public method lists its
 * rocks, and Build has Carve shape them twice, coarsely for normal use and finely for close-ups.
 * Carve takes the facets of a ball from GeodesicFaces, pushes their corners in or out by Relief,
 * and colours them by height. The shape follows from the rocks' sizes alone, so the same asteroid
 * comes out the same each time.
 */
using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The four asteroids: balls of rock, chipped flat in places and pitted with craters.</summary>
internal static class Asteroids
{
    /// <summary>
    /// One grey picture serves all the asteroids. Their own colours come from the vertices.
    /// </summary>
    private static readonly Material Stone = new() { Shine = 0.04f, Rim = 0.35f, Texture = new PixelPicture(192, 192, Grain) };

    public static SceneObject Boulder() => Build(Color.Hex(0x7e7065), new Rock(Vector3.Zero, new(41, 36, 38), Detail: 4));

    public static SceneObject Shard() =>
        Build(Color.Hex(0x6d6c73), new Rock(Vector3.Zero, new(48, 27, 29), 4), new Rock(new(8, 0, 34), new(8), 1));

    public static SceneObject Twins() =>
        Build(Color.Hex(0x7f6859), new Rock(new(-13, 0, 0), new(32), 3), new Rock(new(22, 0, 5), new(24), 3));

    public static SceneObject Rubble() => Build(
        Color.Hex(0x736e66),
        new Rock(new(-10, 0, 8), new(33, 27, 29), 3),
        new Rock(new(26, 2, -16), new(17), 2),
        new Rock(new(-8, 4, -33), new(11), 1));

    private static SceneObject Build(Color color, params Rock[] rocks)
    {
        var asteroid = new SceneObject("Asteroid");
        // Fineness 3 cuts each edge into three times as many pieces, so the close-up has nine
        // times the triangles: a Boulder goes from 128 to 1152. Relief does not depend on
        // fineness, so both meshes follow the same chips and craters.
        var mesh = Carve(rocks, color, fineness: 1).Build(closeUp: () => Carve(rocks, color, fineness: 3).Build());
        asteroid.AddMesh("Rock", mesh, Stone).Add(new Tumbler());
        return asteroid;
    }

    private static MeshBuilder Carve(Rock[] rocks, Color color, int fineness)
    {
        var builder = new MeshBuilder();
        foreach (var rock in rocks)
        {
            // The whole part of a rock's width is its seed. Two rocks of equal width would get the
            // same chips and craters, so keep the widths within one asteroid different.
            var heightAt = Relief(seed: (int)rock.Size.X);
            foreach (var (index, face) in GeodesicFaces(rock.Detail * fineness).Index())
            {
                var heights = Array.ConvertAll(face, heightAt.Invoke);
                var corners = face.Select((direction, i) => rock.Centre + rock.Size * direction * heights[i]).ToArray();
                var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                // Each facet gets its own shade, from 0.76 for a hash of 0 to 1.16 for a hash of
                // 1. Dividing by the fineness softens this where facets are small and many, which
                // would otherwise look speckled.
                var tone = color.Scaled(1 + (Noise.Hash(index, 0, 0) - 0.6f) * 0.4f / fineness);
                // Corners are added anew for each triangle and carry its face normal, which is
                // what keeps the facets' edges sharp.
                builder.AddTriangle(Corner(0), Corner(1), Corner(2));

                // Hollows are darker than ridges.
                int Corner(int i) =>
                    builder.AddVertex(corners[i], normal, GrainAt(corners[i], normal), tone.Scaled(1.4f * heights[i] - 0.25f));
            }
        }

        return builder;
    }

    /// <summary>How far a rock of size 1 reaches in each direction.</summary>
    private static Func<Vector3, float> Relief(int seed)
    {
        const int Chips = 12;
        // The first 12 spots are the middles of chips, the other 12 those of craters.
        Vector3[] spots = [.. Enumerable.Range(0, 2 * Chips).Select(i => Vector3.Normalize(Noise.Offset(seed, i, 0)))];
        return direction =>
        {
            var (chip, crater) = (0.84f, 0f);
            for (var i = 0; i < Chips; i++)
            {
                // Within about 33 degrees of a chip's middle the dot product exceeds 0.84. The
                // reach 0.84 / chip then describes a plane that cuts the ball, from 0.84 in the
                // middle to 1 at the border. Elsewhere the start value of 0.84 leaves the ball
                // whole.
                chip = MathF.Max(chip, Vector3.Dot(spots[i], direction));
                var width = 0.2f + 0.02f * i;
                // The deepest crater counts, not the sum, so overlapping craters do not dig
                // deeper. Their widths run from 0.2 to 0.42.
                crater = MathF.Max(crater, Noise.Step(width, width / 2, Vector3.Distance(spots[Chips + i], direction)));
            }

            return 0.84f / chip * (0.8f + 0.42f * Noise.Layered(direction * 2 + new Vector3(seed), 3)) - 0.11f * crater;
        };
    }

    /// <summary>An octahedron blown up to a ball, with each edge cut in <paramref name="detail"/> pieces.</summary>
    private static IEnumerable<Vector3[]> GeodesicFaces(int detail) =>
        from octant in Enumerable.Range(0, 8)
        let sign = new Vector3(1 - 2 * (octant & 1), 1 - (octant & 2), 1 - (octant & 4) / 2)
        from x in Enumerable.Range(0, detail)
        from y in Enumerable.Range(0, detail - x)
        from face in new (int X, int Y)[][] { [(x, y), (x + 1, y), (x, y + 1)], [(x + 1, y), (x + 1, y + 1), (x, y + 1)] }
        where face.All(corner => corner.X + corner.Y <= detail)
        let corners = face.Select(corner => sign * Vector3.Normalize(new(corner.X, corner.Y, detail - corner.X - corner.Y)))
        select (sign.X * sign.Y * sign.Z > 0 ? corners : corners.Reverse()).ToArray();

    /// <summary>
    /// Lays the picture on flat along the axis that the facet faces most, so that it is not smeared
    /// on steep sides. The three corners of a facet share one normal and so one choice of axis. The
    /// picture spans 100 units, with the asteroid's origin at its middle.
    /// </summary>
    private static Vector2 GrainAt(Vector3 point, Vector3 normal)
    {
        var facing = Vector3.Abs(normal);
        var flat = facing.Y >= MathF.Max(facing.X, facing.Z) ? new Vector2(point.X, point.Z)
            : facing.X > facing.Z ? new Vector2(point.Y, point.Z)
            : new Vector2(point.X, point.Y);
        return flat / 100 + new Vector2(0.5f);
    }

    private static Color Grain(Vector2 at)
    {
        var pits = Noise.Step(0.72f, 0.84f, Noise.Smooth(new Vector3(at * 24, 3)));
        return Color.White.Scaled(0.74f + 0.44f * Noise.Layered(new Vector3(at * 12, 0), 4) - 0.2f * pits);
    }

    private readonly record struct Rock(Vector3 Centre, Vector3 Size, int Detail);
}
