/*
 * Makes a globe whose surface is computed pixel by pixel. DirectionAt ties a point of the picture
 * to a direction from the middle of the ball, and both the mesh and Paint go through it, so relief
 * and light land where they belong. Paint adds up rough ground and seven sizes of crater, then
 * lights the result from one fixed sun. Mesh, haze and material are static and shared by all that
 * Build returns.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The cratered globe. It never turns, so its light and shadow are painted into its picture.</summary>
internal static class Planetoid
{
    private const int PictureSide = 576;

    /// <summary>How far round from its middle the picture reaches, in radians: a little past the equator.</summary>
    private const float Reach = 1.65f;

    /// <summary>A true ball would hide the cells behind it. Flattened, it still looks round from above.</summary>
    private static readonly Vector3 Size = new(274, 66, 274);

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.66f, 0.56f, 0.48f));
    private static readonly Vector3 Highland = new(0.8f, 0.7f, 0.6f);
    private static readonly Vector3 Lowland = new(0.42f, 0.37f, 0.38f);
    private static readonly Vector3 Starlight = new(0.1f, 0.12f, 0.2f);
    private static readonly float[] CraterScales = [1.7f, 2.6f, 3.7f, 5.3f, 8.1f, 12.7f, 19];

    /// <summary>
    /// Paint reads the static fields above, which are set in the order written, so keep them ahead
    /// of this one. Lit is off because the picture already holds the light.
    /// </summary>
    private static readonly Material Ground = new() { Lit = false, Texture = new PixelPicture(PictureSide, PictureSide, Paint) };
    private static readonly Mesh Globe = BuildGlobe();
    private static readonly Mesh Haze = BuildHaze();

    public static SceneObject Build()
    {
        // The meshes are made for a ball of radius 1 and stretched here. The haze is stretched
        // with them: its 0.06 becomes about 16 units.
        var planetoid = new SceneObject("Globe") { LocalScale = Size };
        planetoid.Add(new MeshRenderer(Globe, Ground));
        planetoid.AddMesh("Haze", Haze, SceneParts.Marking);
        return planetoid;
    }

    private static Vector3 DirectionAt(Vector2 uv)
    {
        // Distance from the picture's middle becomes the angle from the top of the ball. The
        // middle gives (0, 1, 0), and the middle of the right side gives 1.65 radians, about (1,
        // -0.08, 0), just below the equator. The lower limit on the angle avoids 0 / 0 in the
        // middle.
        var offset = (2 * uv - Vector2.One) * Reach;
        var angle = MathF.Max(offset.Length(), 1e-6f);
        var across = offset * MathF.Sin(angle) / angle;
        return new Vector3(across.X, MathF.Cos(angle), -across.Y);
    }

    private static Mesh BuildGlobe()
    {
        var builder = new MeshBuilder();
        builder.AddSheet(28, 28, uv => (DirectionAt(uv), DirectionAt(uv), Color.White));
        return builder.Build();
    }

    private static Mesh BuildHaze()
    {
        var (builder, blue, circle) = (new MeshBuilder(), Color.Hex(0x6fa8ff), Plan.Round(1, 64));
        builder.AddBand(circle.At(0, 0.06f), blue.WithAlpha(0.55f), circle.At(0, -0.03f), blue.WithAlpha(0.14f));
        builder.AddBand(circle.At(0, -0.03f), blue.WithAlpha(0.14f), circle.At(0, -0.1f), blue.WithAlpha(0));
        return builder.Build();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Paint(Vector2 uv)
    {
        var up = DirectionAt(uv);
        // The sun's direction with its upward part taken out: the way along the ground that leads
        // towards the sun.
        var sun = Vector3.Normalize(ToSun - up * Vector3.Dot(ToSun, up));
        var roughness = Noise.Layered(up * 14, 3);
        // Compares the height here with that a small step sunward. Ground that falls towards the
        // sun gives a positive value and is lit more.
        var facingSun = 1.6f * (roughness - Noise.Layered(up * 14 + sun * 0.1f, 3));
        var rock = Vector3.Lerp(Lowland, Highland, Noise.Step(0.36f, 0.6f, Noise.Layered(up * 2.1f + new Vector3(4), 4)));
        foreach (var scale in CraterScales)
        {
            var (slope, brightness) = Crater(up, sun, scale);
            facingSun += slope;
            rock *= brightness;
        }

        var sunHeight = Vector3.Dot(up, ToSun);
        // Slopes count most under a low sun: the root is about 1 at a sun height of 0 and 0.14 at
        // 1. Using 1.02 keeps it from going negative through rounding. The later Step fades
        // daylight out on the night side, so that no slope there lights up.
        var daylight = Math.Clamp(sunHeight + 0.14f + facingSun * MathF.Sqrt(1.02f - sunHeight * sunHeight), 0, 1.2f);
        var light = rock * (Starlight * (1.5f - facingSun) + new Vector3(daylight * Noise.Step(-0.3f, 0.1f, sunHeight) * 0.95f));
        return new Color(light.X, light.Y, light.Z);
    }

    /// <summary>Each cube of a lattice holds one ball, which leaves a crater where the ground cuts it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (float FacingSun, float Brightness) Crater(Vector3 up, Vector3 sun, float scale)
    {
        const float Rim = 0.68f;
        // The shift makes all three coordinates positive, at least 2.3 times the scale, so that
        // the casts below round down as a lattice needs.
        var point = up * scale + new Vector3(scale * 3.3f);
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        var radius = float.Lerp(0.24f, 0.48f, Noise.Hash(x, y, z));
        // The larger the ball, the less it may stray from the middle of its cube. Only the cube
        // that holds the point is searched, so a ball that stuck out would be cut off at the
        // border.
        var centre = new Vector3(x + 0.5f, y + 0.5f, z + 0.5f) + Noise.Offset(x, y, z) * (1 - 2 * radius);
        var offset = (point - centre) / radius;
        var depth = Vector3.Dot(offset, up);
        var outward = offset - up * depth;
        // Measured against the circle in which the ground cuts the ball: 0 is the crater's middle
        // and 1 its outer border. If the ground misses the ball, the tiny lower limit makes the
        // distance huge.
        var distance = outward.Length() / MathF.Sqrt(MathF.Max(1 - depth * depth, 1e-6f));
        // Outside a crater nothing changes: slope 0 is added and brightness 1 multiplied. The
        // exact middle is left out too, since it has no outward direction to normalize.
        if (distance is >= 1 or 0)
        {
            return (0, 1);
        }

        var inBowl = 1 - Noise.Step(Rim - 0.04f, Rim + 0.04f, distance);
        // Going outward, the ground climbs inside the rim and falls beyond it. The minus sign
        // below turns a climb away from the sun into a slope that faces it, so the bowl's far wall
        // is bright and its near wall dark.
        var rise = float.Lerp(-0.45f * Noise.Step(1, Rim, distance), 0.8f * Noise.Step(0.2f, Rim, distance), inBowl);
        var brightness = float.Lerp(1 + 0.14f * Noise.Step(1, Rim, distance), 0.86f, inBowl);
        return (-rise * Vector3.Dot(Vector3.Normalize(outward), sun), brightness);
    }
}
