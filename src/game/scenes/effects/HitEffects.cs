using System.Numerics;
using Dorvex.Device;
using Stage;
using static Dorvex.Scenes.Bursts;

namespace Dorvex.Scenes;

/// <summary>What a ship shows when it is hit, helped or destroyed. By then it has turned its nose to the attacker.</summary>
internal static class HitEffects
{
    private const float ShieldSeconds = 1.3f;

    private static readonly Color Ember = Color.Hex(0xff9a32);
    private static readonly Color Ice = Color.Hex(0x58c8ff);

    public static ParticleStyle[] Damage() => [Sparks(Ember, 14, 240), Debris(4, 11, 110)];

    public static ParticleStyle[] Relief() => [Motes(Ice, 26, 46).Times(8)];

    /// <summary>A flash, a shock ring, a fireball with two lesser blasts, and the pieces.</summary>
    public static ParticleStyle[] Destruction(float size) =>
    [
        Flash(Ember, 4.6f * size, 0.32f),
        Wave(Color.Hex(0x9fd4ff), 0.5f * size, 4.6f * size, 0.9f).After(0.06f),
        Wave(Ember, 0.3f * size, 2.8f * size, 0.9f).After(0.22f),
        Fireball(16, 1.15f * size, 1.6f),
        Fireball(0, 0.5f * size, 0.9f).During(0.25f, 0.9f, perSecond: 12) with { StartRadius = (0.2f * size, 0.55f * size) },
        Flash(Ember, 1.5f * size).After(0.25f),
        Sparks(Ember, 40, 520) with { LifeSeconds = (0.6f, 1.4f) },
        Debris(24, 30, 260).After(0.1f),
    ];

    /// <summary>Builds in what answers a shot: the shield for energy, point defence and blasts for missiles.</summary>
    public static void Fit(SceneObject ship, ShipModel hull)
    {
        FitShield(Brief(ship, ShipPaths.SmallShield, ShieldSeconds, Sounds.ShieldFlash), hull.Radius);
        foreach (var (index, path) in ShipPaths.PointDefence.Index())
        {
            var laser = Brief(ship, path, 1.4f, index == 0 ? Sounds.PointDefence : null);
            FitLaser(laser, hull.PointDefence[index % hull.PointDefence.Count], index);
        }

        foreach (var (index, path) in ShipPaths.MissileHits.Index())
        {
            var blast = Brief(ship, path, 1.4f, sound: null);
            blast.LocalPosition = new Vector3(index == 0 ? -13 : 13, Places.HullHeight, 12 - (18 * index));
            blast.Emitting(Fireball(5, 42, 0.8f).After(0.14f * index));
        }
    }

    private static SceneObject Brief(SceneObject ship, string path, float seconds, AudioClip? sound)
    {
        var item = ship.MakePath(path);
        item.Active = false;
        item.Add(new HitAnswer(seconds, sound));
        return item;
    }

    private static void FitShield(SceneObject shield, float radius)
    {
        shield.LocalPosition = Vector3.UnitY * Places.HullHeight;
        shield.AddDisc(Sprites.Honeycomb, Ice, 2.7f * radius).Owner.Animated(ShieldSeconds, (item, progress) =>
            item.Get<Renderer>()?.SetOpacity((1 - (progress * progress)) * (0.85f + (0.15f * MathF.Cos(70 * progress)))));
    }

    /// <summary>The laser's object is the point in space at which it fires, a few times over.</summary>
    private static void FitLaser(SceneObject laser, Vector3 gun, int index)
    {
        var rose = Color.Hex(0xff5a6e);
        var bearing = float.DegreesToRadians(MathF.CopySign(index < 2 ? 22 : 58, gun.X));
        laser.LocalPosition = new Vector3(84 * MathF.Sin(bearing), 24, 84 * MathF.Cos(bearing));
        for (var shot = 0; shot < 3; shot++)
        {
            var fires = (0.07f * index) + (0.28f * shot);
            var pulse = new BeamStyle(rose, 8) { FromSeconds = fires, ReachSeconds = 0.04f, UntilSeconds = fires + 0.15f };
            Beam.AddTo(laser, pulse, Places.OnHull(gun), Places.Here);
            laser.Emitting(Flash(rose, 40, 0.2f).After(fires + 0.04f));
        }
    }
}
