/*
 * Builds the armaments for four kinds of missile. Each public method puts colour, timing, path,
 * smoke and warhead into a Kind, and Salvo turns that into a template of two missiles and the
 * magic that carries them. AddMissile gives each missile its craft, exhaust, flight, trail and
 * flashes. Delays inside a warhead count from when it is set off, not from the launch.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Device;
using static Dorvex.Scenes.Bursts;
using static Dorvex.Scenes.Course;

namespace Dorvex.Scenes;

/// <summary>The four kinds of missile. Each is fired in pairs, and has its own path, trail and warhead.</summary>
internal static class Missiles
{
    private const float LaunchSeconds = 0.12f;
    private const float SecondFollowsSeconds = 0.14f;
    /// <summary>
    /// Must outlast what the missiles leave behind: the second heavy one lands at 1 + 0.14 s, and
    /// its last smoke lives up to 1.2 s more, to 2.34 s.
    /// </summary>
    private const float LastsSeconds = 2.9f;

    /// <summary>Heavy rockets that swing wide and leave thick smoke.</summary>
    public static Armament HeavyHellfire(ShipModel hull)
    {
        var orange = Color.Hex(0xff7a14);
        return new(Sounds.DreadMissile, Salvo(nameof(HeavyHellfire), hull, new(orange, Scale: 2.6f, LandsSeconds: 1)
        {
            Path = side => (course, t) => course.At(Gathering(t), side * (55 + (0.12f * course.Length)) * Arch(t), 45 * Arch(t)),
            Smoke = 26,
            Warhead = [Flash(orange, 230), Fireball(8, 66, 1), Sparks(orange, 14, 300)],
        }));
    }

    /// <summary>Crimson rockets that cross over on their long way.</summary>
    public static Armament LongHellfire(ShipModel hull)
    {
        // Forward motion runs on Gathering(t) but the sideways sine on t, so the rockets cross at
        // t = 0.5, only 0.34 of the way along.
        var crimson = Color.Hex(0xff2850);
        return new(Sounds.CruiserMissileLong, Salvo(nameof(LongHellfire), hull, new(crimson, Scale: 2.2f, LandsSeconds: 1)
        {
            Path = side => (course, t) => course.At(Gathering(t), side * 52 * MathF.Sin(MathF.Tau * t), 70 * Arch(t)),
            Smoke = 14,
            Warhead = [Flash(crimson, 230), Wave(crimson, 30, 170, 0.5f), Sparks(crimson, 20, 340)],
        }));
    }

    /// <summary>Blue rockets that zigzag in and burst into lightning.</summary>
    public static Armament Thunder(ShipModel hull)
    {
        var blue = Color.Hex(0x4c9cff);
        // During changes only delay, duration and rate, so the burst of 12 stays and about 15 more
        // bolts follow over 0.5 s.
        var bolts = Sparks(blue, 12, 620) with { StreakSeconds = 0.16f, Drag = 6, LifeSeconds = (0.2f, 0.4f), Size = (7, 10) };
        return new(Sounds.CruiserMissileMed, Salvo(nameof(Thunder), hull, new(blue, Scale: 2.4f, LandsSeconds: 0.9f)
        {
            Path = side => (course, t) => course.At(t, side * Arch(t) * (50 + (14 * MathF.Cos(3 * MathF.Tau * t))), 40 * Arch(t)),
            Warhead = [Flash(blue, 300), Wave(blue, 40, 250, 0.55f), bolts.During(0, 0.5f, perSecond: 30)],
        }));
    }

    /// <summary>Small white darts on a flat, quick curve.</summary>
    public static Armament Darts(ShipModel hull)
    {
        var white = Color.Hex(0xdde8f5);
        return new(Sounds.CruiserMissileShort, Salvo(nameof(Darts), hull, new(white, Scale: 1.6f, LandsSeconds: 0.65f)
        {
            Path = side => (course, t) => course.At(Gathering(t), side * 24 * Arch(t), 18 * Arch(t)),
            Warhead = [Flash(white, 150), Sparks(white, 12, 220)],
        }));
    }

    /// <summary>
    /// Starts slow and ends fast, yet still gives 0 at 0 and 1 at 1, so a path keeps both its ends.
    /// </summary>
    private static float Gathering(float progress) => progress * (0.35f + (0.65f * progress));

    /// <summary>
    /// The launchers with the lowest and highest X fire. A hull with one launcher fires both
    /// missiles from it, and one with none makes MinBy throw. The warhead is timed to the first
    /// landing; the second missile lands 0.14 s later with only its own flash. Emitters, unlike
    /// Emitting, leaves the warhead waiting until it is played.
    /// </summary>
    private static MagicController Salvo(string name, ShipModel hull, Kind kind)
    {
        var salvo = new SceneObject(name);
        var origin = salvo.AddChild("Origin");
        AddMissile(origin, hull.Launchers.MinBy(launcher => launcher.X), kind, side: -1, late: 0);
        AddMissile(origin, hull.Launchers.MaxBy(launcher => launcher.X), kind, side: 1, SecondFollowsSeconds);

        // The magic itself flies straight and sets off the warhead; the missiles curve round it and land with it.
        return salvo.Add(new MagicController
        {
            TypeOfMagic = MagicController.MagicType.Origin,
            DurationSeconds = LastsSeconds,
            MovesForSeconds = kind.LandsSeconds,
            Origin = origin,
            FinalEffect = origin.At(Places.Target).Emitters(kind.Warhead),
        });
    }

    private static void AddMissile(SceneObject salvo, Vector3 launcher, Kind kind, int side, float late)
    {
        // Lateness moves start and end alike, so both missiles fly equally long: darts from 0.12
        // to 0.65 s and from 0.26 to 0.79 s.
        var (from, until) = (LaunchSeconds + late, kind.LandsSeconds + late);
        var missile = salvo.AddChild("Missile");
        var body = missile.AddChild("Body");
        body.AddCraft(ShipModels.Missile, kind.Scale);
        // AddCraft scales only its own child, not Body, so the exhaust's offset and width have to
        // be scaled here.
        body.AddChild("Exhaust", new Vector3(0, 0, -8 * kind.Scale)).AddDisc(Sprites.Flare, Pale(kind.Color), 24 * kind.Scale);
        missile.Add(new Flight(Places.OnHull(launcher), kind.Path(side))
        {
            FromSeconds = from,
            UntilSeconds = until,
            Body = body,
            Trail = missile.Add(new LineRenderer { Material = Sprites.Trail, Color = kind.Color, Width = 8 * kind.Scale }),
            TrailShare = 0.6f,
        });
        missile.Emitting(Flash(kind.Color, 70).After(from), Flash(kind.Color, 60 * kind.Scale).After(until));
        if (kind.Smoke > 0)
        {
            missile.Emitting(Smoke(kind.Smoke).During(from, until, perSecond: 45));
        }
    }

    /// <summary>
    /// Sets no rate or burst; the amount comes from During. Growth is a factor, so smoke of size 26
    /// starts at up to 15.6 and swells to about 34.
    /// </summary>
    private static ParticleStyle Smoke(float size) => new()
    {
        Material = Sprites.Smoke,
        Size = (0.45f * size, 0.6f * size),
        Growth = 2.2f,
        Speed = (2, 9),
        Spin = 50,
        LifeSeconds = (0.8f, 1.2f),
        Colors = [Color.Hex(0xffd9a0, 0), Color.Hex(0xa8a4ac, 0.4f), Color.Hex(0x70748a, 0.22f), Color.Hex(0x505468, 0)],
    };

    private sealed record Kind(Color Color, float Scale, float LandsSeconds)
    {
        /// <summary>The path on the left (-1) or the right (1).</summary>
        public required Func<int, FlightPath> Path { get; init; }

        /// <summary>The width of its smoke; 0 for none.</summary>
        public float Smoke { get; init; }

        public required ParticleStyle[] Warhead { get; init; }
    }
}
