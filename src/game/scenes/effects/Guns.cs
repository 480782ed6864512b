/*
 * Assembles, for each energy weapon, the sound, the timed effect and sometimes particles on the
 * ship. Mega, Plasma and NanoDrill put everything into the effect, aimed at the target. Diablo,
 * Antimatter and Hyperspace share Twin for their beams and Ends for the bursts where these arrive,
 * and must give both the same paths. Times count in seconds from the start of the shot, with
 * HitSeconds as the common moment of impact.
 */
using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Device;
using static Dorvex.Scenes.Bursts;
using static Dorvex.Scenes.EffectBuilding;

namespace Dorvex.Scenes;

/// <summary>The energy weapons. Each has a colour and a shape that no other has.</summary>
internal static class Guns
{
    /// <summary>
    /// Length of the twin-beam and plasma effects. It must outlast what they contain, such as
    /// Antimatter's beams, which end at 1.7.
    /// </summary>
    private const float LastsSeconds = 2.1f;
    private const float HitSeconds = 0.3f;

    /// <summary>One golden beam, nearly as wide as the ship.</summary>
    public static Armament Mega(ShipModel hull)
    {
        var gold = Color.Hex(0xffb520);
        var beam = new BeamStyle(gold, 74) { UntilSeconds = 1.7f, Throb = (9, 0.14f) };
        return new(Sounds.DreadMegaEnergyGun, Magic(nameof(Mega), 2.5f, shot =>
        {
            // It glows along the whole barrel: its target is never more than a cell away.
            Beam.AddTo(shot, beam, Places.OnHull(hull.MainGun with { Z = 10 }), Places.Target);
            // The glow at the muzzle starts at once, while all that happens at the target waits
            // for HitSeconds. Both die down before the beam ends at 1.7.
            shot.At(Places.OnHull(hull.MainGun)).Emitting(Inrush(gold, 18, 80, 0.2f), Blaze(gold, 60).During(0, 1.4f));
            shot.At(Places.Target).Emitting(
                Flash(gold, 240).After(HitSeconds),
                Blaze(gold, 100).During(HitSeconds, 1.45f),
                Wave(gold, 40, 230, 0.6f).During(HitSeconds, 1.3f, perSecond: 3),
                Sparks(gold, 16, 380).During(HitSeconds, 1.4f, perSecond: 45));
        }));
    }

    /// <summary>Two red beams.</summary>
    public static Armament Diablo(SceneObject ship, ShipModel hull)
    {
        var red = Color.Hex(0xff2a1e);
        var beam = new BeamStyle(red, 25) { Throb = (17, 0.25f) };
        // One list of styles for both ends: Ends gives each of them its own emitters.
        ParticleStyle[] burn = [Blaze(red, 95).During(HitSeconds, 1.15f), Sparks(red, 6, 260).During(HitSeconds, 1.1f, 20)];
        return new(
            Sounds.DreadNormalEnergyGun,
            Twin(nameof(Diablo), hull, ShipPaths.DiabloEnds, _ => beam),
            Ends(ship, ShipPaths.DiabloEnds, Quaternion.Identity, burn));
    }

    /// <summary>Two violet beams that wind round each other, and a target that falls in on itself.</summary>
    public static Armament Antimatter(SceneObject ship, ShipModel hull)
    {
        var violet = Color.Hex(0xa83cff);
        var beam = new BeamStyle(violet, 21) { UntilSeconds = 1.7f, Throb = (4, 0.3f) };
        var collapse = new[]
        {
            Blaze(violet, 85).During(HitSeconds, 1.5f),
            Wave(violet, 170, 20, 0.45f).During(HitSeconds, 1.3f, perSecond: 3),
            Inrush(violet, 4, 85, 0.35f).During(HitSeconds, 1.3f, perSecond: 18),
        };
        return new(
            Sounds.DestroyerAntimatter,
            Twin(nameof(Antimatter), hull, ShipPaths.AntimatterEnds, side => beam with { Coil = (15 * side, 110) }),
            Ends(ship, ShipPaths.AntimatterEnds, Rotations.Euler(-90, 0, 0), collapse));
    }

    /// <summary>Two thin, icy beams that shoot through a tunnel of rings.</summary>
    public static Armament Hyperspace(SceneObject ship, ShipModel hull)
    {
        const int Rings = 7;
        var ice = Color.Hex(0x22d8ff);
        // The effect is built first because the rings are then hung on its Origin. Without an
        // Origin there would be beams but no rings.
        var magic = Twin(nameof(Hyperspace), hull, ShipPaths.HyperspaceEnds, _ => new BeamStyle(ice, 15) { Throb = (22, 0.3f) });
        var muzzle = Places.OnHull(hull.MainGun);
        for (var i = 1; i <= Rings; i++)
        {
            // Rings stand at sevenths of the way to the target, growing and starting later as they
            // go: the first at about 0.15 seconds, the last at 0.3, on the target at the moment of
            // impact. The variable lives inside the loop, so each ring's position function keeps
            // its own share.
            var share = (float)i / Rings;
            var ring = Wave(ice, 18, 40 + (45 * share), 0.42f) with { Facing = ParticleFacing.Viewer };
            magic.Origin?.At(item => Vector3.Lerp(muzzle(item), Places.Target(item), share))
                .Emitting(ring.During(0.12f + (0.18f * share), 1.1f, perSecond: 2.6f));
        }

        var burn = new[] { Wave(ice, 30, 190, 0.6f).After(HitSeconds), Blaze(ice, 80).During(HitSeconds, 1.15f) };
        return new(Sounds.CloakEnergyGun, magic, Ends(ship, ShipPaths.HyperspaceEnds, Rotations.Euler(0, 180, 0), burn));
    }

    /// <summary>Three fat green bolts, lobbed left and right: flying straight, they would be lost between two hulls.</summary>
    public static Armament Plasma(ShipModel hull)
    {
        const float FlightSeconds = 0.28f;
        var green = Color.Hex(0x4dff2e);
        var muzzle = Places.OnHull(hull.MainGun);
        return new(Sounds.DestroyerPlasma, Magic(nameof(Plasma), LastsSeconds, shot =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The bolts land at 0.3, 0.57 and 0.84 and leave 0.28 earlier, at 0.02, 0.29 and
                // 0.56, so each is fired just before the last one lands. A flight longer than
                // HitSeconds would put the first launch before the start of the shot. The swerve
                // goes -48, 48, -48.
                var (lands, swerve) = (HitSeconds + (0.27f * i), i % 2 == 0 ? -48 : 48);
                var bolt = shot.AddChild("Bolt");
                var body = bolt.AddChild("Body");
                body.AddDisc(Sprites.Blot, green, 90);
                body.AddDisc(Sprites.Glow, Color.White, 44);
                // The course gives the straight way, and the arch scales the sideways swerve along
                // it. Each bolt's function holds its own swerve, as that is declared inside the
                // loop.
                bolt.Add(new Flight(muzzle, (course, t) => course.At(t, swerve * Course.Arch(t)))
                {
                    FromSeconds = lands - FlightSeconds,
                    UntilSeconds = lands,
                    Body = body,
                    Trail = bolt.Add(new LineRenderer { Material = Sprites.Trail, Color = green, Width = 36 }),
                    TrailShare = 0.8f,
                });
                // Launch and impact flashes are derived from the same landing time as the flight,
                // so a change of timing keeps all three together.
                shot.At(muzzle).Emitting(Flash(green, 100, 0.2f).After(lands - FlightSeconds));
                shot.At(Places.Target).Emitting(Flash(green, 130).After(lands), Splash(green).After(lands));
            }
        }));
    }

    /// <summary>A tight amber corkscrew that grinds sparks out of its target.</summary>
    public static Armament NanoDrill(ShipModel hull)
    {
        var amber = Color.Hex(0xffe03a);
        var thread = new BeamStyle(amber, 11) { UntilSeconds = 1.5f, Throb = (0, 0) };
        var tip = Places.OnHull(hull.MainGun);
        return new(Sounds.FrigateNanoDrill, Magic(nameof(NanoDrill), 2.3f, shot =>
        {
            Beam.AddTo(shot, thread with { Coil = (11, 24) }, tip, Places.Target);
            // The second thread has another colour and no coil of its own, so that the amber one
            // winds round it.
            Beam.AddTo(shot, thread with { Color = Color.Hex(0xff8a1e) }, tip, Places.Target);
            shot.At(tip).Emitting(Blaze(amber, 50).During(0, 1.3f));
            shot.At(Places.Target).Emitting(
                Blaze(amber, 70).During(HitSeconds, 1.35f),
                Sparks(amber, 0, 300).During(HitSeconds, 1.35f, perSecond: 80) with { Size = (4, 6) });
        }));
    }

    /// <summary>
    /// A fireball made over into droplets: it keeps the count, size and life given here and
    /// replaces the rest. The last colour is transparent, so the drops fade out instead of
    /// vanishing.
    /// </summary>
    private static ParticleStyle Splash(Color color) => Fireball(9, 70, 1) with
    {
        Material = Sprites.Blot,
        Speed = (90, 270),
        Growth = 0.5f,
        Colors = [Pale(color), color, color, color.WithAlpha(0)],
    };

    /// <summary>A beam from each of the ship's two guns to its end. The style is asked for the side, -1 or 1.</summary>
    private static MagicController Twin(
        string name, ShipModel hull, IReadOnlyList<string> ends, Func<int, BeamStyle> styleOf) =>
        Magic(name, LastsSeconds, shot =>
        {
            // Guns, ends and sides are paired by position, and Zip stops at the shortest. The
            // first gun gets side -1 and the first end, which Ends places at x = -7, so the order
            // in the hull and in the paths must agree.
            foreach (var (gun, end, side) in hull.Guns.Zip(ends, [-1, 1]))
            {
                var style = styleOf(side);
                Beam.AddTo(shot, style, Places.OnHull(gun), Places.OnShip(end));
                // The muzzle goes dark a quarter second before its beam, at 1.45 for Antimatter. A
                // style therefore has to last longer than 0.25.
                shot.At(Places.OnHull(gun)).Emitting(Blaze(style.Color, 55).During(0, style.UntilSeconds - 0.25f));
            }
        });

    /// <summary>
    /// The far ends of twin beams, each in a frame that is turned so that stretching it reaches straight ahead.
    /// </summary>
    private static ParticleEmitter[] Ends(SceneObject ship, IReadOnlyList<string> paths, Quaternion frame, ParticleStyle[] burn)
    {
        // Distance of each end from the middle line, so the two lie 14 apart.
        const float Apart = 7;
        List<ParticleEmitter> emitters = [];
        foreach (var (path, side) in paths.Zip([-1, 1]))
        {
            var end = ship.MakePath(path);
            // Position and turn go to the parent, which leaves the end's own placement free for
            // the stretching. An end without a parent is left where it is.
            end.Parent?.LocalPosition = new Vector3(side * Apart, Places.HullHeight, 0);
            end.Parent?.LocalRotation = frame;
            emitters.AddRange(end.Emitters(burn));
        }

        // Both ends' emitters go into one array, which the callers pass on as the Armament's
        // particles.
        return [.. emitters];
    }
}
