using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The shapes that effects are drawn with. Most lie over the ships, so that no hull hides a hit.</summary>
internal static class Sprites
{
    private const int EffectOrder = 20;

    public static Material Glow { get; } = Light(48, p => Bell(p.Length(), 0.45f));

    /// <summary>A glow that covers what is behind it, and so keeps its colour over a bright hull.</summary>
    public static Material Blot { get; } = Glow with { Blend = Blend.Alpha, Order = EffectOrder - 1 };

    /// <summary>A hot middle with four long rays.</summary>
    public static Material Flare { get; } = Light(96, p =>
        Bell(p.Length(), 0.29f) + (0.9f * Bell(p.X * p.Y, 0.007f) * Fade(p.Length())));

    /// <summary>A wave front: sharp outside, trailing off inside.</summary>
    public static Material Ring { get; } = Light(128, p =>
        p.Length() > 0.9f ? Bell(p.Length() - 0.9f, 0.035f) : MathF.Pow(p.Length() / 0.9f, 11));

    /// <summary>A billow. It covers what is behind it, so that fire keeps its colour where it is thick.</summary>
    public static Material Smoke { get; } = Light(64, Billow) with { Blend = Blend.Alpha, Order = EffectOrder - 1 };

    public static Material Cross { get; } = Light(32, p =>
        Edge(MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)), 0.22f) * Edge(MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)), 0.75f)) with
    {
        Blend = Blend.Alpha,
    };

    /// <summary>A piece of plating.</summary>
    public static Material Shard { get; } = Light(24, p =>
        Edge(-p.Y, 0.45f) * Edge((0.9f * p.X) + p.Y, 0.35f) * Edge((0.5f * p.Y) - p.X, 0.55f)) with
    {
        Blend = Blend.Alpha,
        Order = EffectOrder + 1,
    };

    /// <summary>For a line: soft to both sides, and rounded off at its ends.</summary>
    public static Material Beam { get; } = Light(48, p => Bell(p.Y, 0.5f) * MathF.Min(1, 10 * (1 - MathF.Abs(p.X))));

    /// <summary>For a long, closed line under the ships: six-sided cells that fade from its left edge to its right.</summary>
    public static Material ShieldWall { get; } = Material.Light with
    {
        Texture = new PixelPicture(768, 32, uv => Color.White.WithAlpha(
            (0.16f + (0.3f * Bell(ToCellWall(uv * new Vector2(56, 2.3f)), 0.07f))) * (1 - uv.Y) * (1 - uv.Y))),
    };

    /// <summary>For a line: it thickens from nothing at its start.</summary>
    public static Material Trail { get; } = Light(48, p => Bell(p.Y, 0.3f + (0.12f * (1 + p.X))) * (1 + p.X) * 0.7f);

    /// <summary>A jet that burns from the top of the picture downward, white in its throat.</summary>
    public static Material Flame { get; } = Material.Light with
    {
        Texture = new PixelPicture(32, 64, uv =>
        {
            var (across, length) = ((2 * uv.X) - 1, MathF.Min(1, uv.Y * 9) * (1 - uv.Y));
            var heat = Bell(across, 0.12f + (0.42f * (1 - uv.Y))) * length;
            return Color.Lerp(Color.Hex(0x2f8cff), Color.White, heat * heat).WithAlpha(1.3f * heat);
        }),
    };

    /// <summary>A disc of six-sided cells that is brightest at its rim and toward its top.</summary>
    public static Material Honeycomb { get; } = Light(128, p =>
    {
        var reach = p.Length();
        var front = 0.2f + ((1 - p.Y) / 2);
        var cells = Bell(ToCellWall(p * 3.6f), 0.08f) + 0.3f;
        return front * ((cells * reach * reach * Edge(reach, 0.93f)) + Bell(reach - 0.93f, 0.04f));
    });

    /// <summary>A white material whose opacity is given over a square from -1 to 1, with y growing downward.</summary>
    private static Material Light(int side, Func<Vector2, float> opacity) => Material.Light with
    {
        Texture = new PixelPicture(side, side, uv => Color.White.WithAlpha(opacity((2 * uv) - Vector2.One))),
        OnTop = true,
        Order = EffectOrder,
    };

    private static float Bell(float distance, float width) =>
        MathF.Max(0, (1.02f * MathF.Exp(-distance * distance / (width * width))) - 0.02f);

    private static float Fade(float distance) => MathF.Max(0, 1 - distance);

    private static float Edge(float value, float limit) => Math.Clamp(0.5f + ((limit - value) * 12), 0, 1);

    private static float Billow(Vector2 p)
    {
        var lumps = MathF.Sin((6 * p.X) + (2 * MathF.Sin(5 * p.Y))) * MathF.Sin((7 * p.Y) + (2 * MathF.Sin((4 * p.X) + 1)));
        return Math.Clamp(Fade(p.Length()) * (1.7f + (0.7f * lumps)) - 0.12f, 0, 1);
    }

    private static float ToCellWall(Vector2 p)
    {
        var pitch = new Vector2(1, MathF.Sqrt(3));
        var (a, b) = (FromNearest(p), FromNearest(p + (pitch / 2)));
        var local = a.LengthSquared() < b.LengthSquared() ? a : b;
        return 0.5f - MathF.Max(local.X, Vector2.Dot(local, pitch / 2));

        Vector2 FromNearest(Vector2 point) => Vector2.Abs(point - (Vector2.Round(point / pitch) * pitch));
    }
}
