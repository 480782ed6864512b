using Stage;

namespace Dorvex.Scenes;

/// <summary>The kinds of particles from which effects are put together.</summary>
internal static class Bursts
{
    public static ParticleStyle Flash(Color color, float size, float seconds = 0.3f) => new()
    {
        Material = Sprites.Flare,
        Burst = 1,
        Size = (size, size),
        LifeSeconds = (seconds, seconds),
        Colors = [Color.White, Pale(color), color.WithAlpha(0.6f), color.WithAlpha(0)],
    };

    /// <summary>A light that shimmers where it is for as long as it is fed.</summary>
    public static ParticleStyle Blaze(Color color, float size) => new()
    {
        Material = Sprites.Flare,
        Rate = 16,
        Size = (0.75f * size, size),
        LifeSeconds = (0.16f, 0.22f),
        Spin = 60,
        FollowsEmitter = true,
        Colors = [Pale(color), color, color.WithAlpha(0)],
    };

    /// <summary>A ring in the board's plane that grows, or shrinks, from one width to another.</summary>
    public static ParticleStyle Wave(Color color, float from, float to, float seconds) => new()
    {
        Material = Sprites.Ring,
        Facing = ParticleFacing.Up,
        Burst = 1,
        Size = (from, from),
        Growth = to / from,
        LifeSeconds = (seconds, seconds),
        Colors = to > from ? [Pale(color), color.WithAlpha(0.7f), color.WithAlpha(0)] : [color.WithAlpha(0), color, Pale(color)],
    };

    public static ParticleStyle Sparks(Color color, int count, float speed) => new()
    {
        Material = Sprites.Glow,
        Facing = ParticleFacing.Motion,
        StreakSeconds = 0.09f,
        Burst = count,
        Speed = (0.35f * speed, speed),
        Flatten = 0.5f,
        Drag = 2.6f,
        Size = (5, 8),
        LifeSeconds = (0.35f, 0.8f),
        Colors = [Color.White, Pale(color), color, color.WithAlpha(0)],
    };

    /// <summary>Streaks that are drawn in from all sides.</summary>
    public static ParticleStyle Inrush(Color color, int count, float radius, float seconds) => Sparks(color, count, 0) with
    {
        StartRadius = (0.8f * radius, radius),
        Speed = (-0.8f * radius / seconds, -0.8f * radius / seconds),
        StreakSeconds = seconds / 3,
        Drag = 0,
        LifeSeconds = (seconds, seconds),
        FollowsEmitter = true,
        Colors = [color.WithAlpha(0), color, Color.White],
    };

    /// <summary>Billows that cool from white through the colour of fire to soot.</summary>
    public static ParticleStyle Fireball(int count, float size, float seconds) => new()
    {
        Material = Sprites.Smoke,
        Burst = count,
        StartRadius = (0, 0.2f * size),
        Speed = (0.4f * size, 2.3f * size),
        Flatten = 0.5f,
        Drag = 3.2f,
        Size = (0.3f * size, 0.6f * size),
        Growth = 1.9f,
        Spin = 70,
        LifeSeconds = (0.55f * seconds, seconds),
        Colors =
        [
            Color.Hex(0xfffbe0), Color.Hex(0xffc83c, 0.95f), Color.Hex(0xf8701c, 0.85f), Color.Hex(0x8c2412, 0.55f),
            Color.Hex(0x241a22, 0),
        ],
    };

    public static ParticleStyle Debris(int count, float size, float speed) => new()
    {
        Material = Sprites.Shard,
        Burst = count,
        StartRadius = (0, size),
        Speed = (0.3f * speed, speed),
        Flatten = 0.4f,
        Drag = 1.3f,
        Size = (0.45f * size, size),
        Spin = 420,
        LifeSeconds = (1.1f, 1.8f),
        Colors = [Color.Hex(0xffe2a8), Color.Hex(0xd8b49c), Color.Hex(0x9aa4b8), Color.Hex(0x7a8498), Color.Hex(0x4a5264, 0)],
    };

    /// <summary>Small lights that drift and twinkle out.</summary>
    public static ParticleStyle Motes(Color color, float size, float radius) => new()
    {
        Material = Sprites.Flare,
        StartRadius = (0.3f * radius, radius),
        Speed = (4, 16),
        Flatten = 0.3f,
        Size = (0.6f * size, size),
        LifeSeconds = (0.5f, 0.9f),
        Colors = [color.WithAlpha(0), Pale(color), color, color.WithAlpha(0)],
    };

    public static Color Pale(Color color) => Color.Lerp(color, Color.White, 0.55f);

    public static ParticleStyle After(this ParticleStyle style, float seconds) => style with { DelaySeconds = seconds };

    public static ParticleStyle Times(this ParticleStyle style, int count) => style with { Burst = count };

    /// <summary>The same particles as a steady stream from one time to another, at its own rate unless one is given.</summary>
    public static ParticleStyle During(this ParticleStyle style, float from, float until, float? perSecond = null) =>
        style with { DelaySeconds = from, EmitSeconds = until - from, Rate = perSecond ?? style.Rate };
}
