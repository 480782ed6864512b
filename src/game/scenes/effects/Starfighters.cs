/*
 * Makes the carrier's wing attack and the effect for building fighters. Sortie fills an inactive
 * wing below the carrier with two fighters for each lane: a lost one that starts switched off, and
 * a survivor that shows itself according to the uses left. Fly gives both the same launch, loop
 * and shots; only their ends differ. Building stands apart and poses each new fighter from the
 * progress of its own clip.
 */
using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;
using static Dorvex.Scenes.Bursts;

namespace Dorvex.Scenes;

/// <summary>The carrier's wing: its sortie, and the building of new fighters.</summary>
internal static class Starfighters
{
    private const float Scale = 2;
    private const float LaunchSeconds = 0.1f;
    private const float LaunchGapSeconds = 0.06f;
    /// <summary>
    /// Lane n ends its loop at 2.3 + 0.06 * (n - 1) s, which has to stay within the 2.95 s that the
    /// magic lasts.
    /// </summary>
    private const float LoopSeconds = 2.2f;

    private static readonly Color Exhaust = Color.Hex(0x58b8ff);
    private static readonly Color Tracer = Color.Hex(0xffd24a);

    /// <summary>
    /// The wing loops out over its target and back. Its template is part of the carrier, where the fighters that will be lost are
    /// switched on just before it is copied. Those take the first lanes, and the survivors the last.
    /// </summary>
    public static Armament Sortie(SceneObject carrier, ShipModel hull)
    {
        var wing = carrier.MakePath("Effects/Wing");
        wing.Active = false;
        for (var lane = 1; lane <= ShipPaths.Fighters; lane++)
        {
            var lost = wing.AddChild(ShipPaths.Fighter(lane));
            lost.Active = false;
            // Spreads the losses: lanes 1 to 4 end at 0.52, 0.54, 0.56 and 0.5 of the loop.
            Fly(lost, hull, lane, endsAt: 0.5f + (0.02f * (lane % 4)), Explosion(lost));

            // Fills lanes from the last. Of five fighters with three left, lanes 3, 4 and 5 need
            // 3, 2 and 1 and show, while lanes 1 and 2 need 5 and 4 and stay off.
            var needed = ShipPaths.Fighters + 1 - lane;
            var survivor = wing.AddChild("Survivor").Animated(0, (item, _) => item.Active = Survivors(item.Ship()) >= needed);
            Fly(survivor, hull, lane, endsAt: 1, ending: null);
        }

        return new(Sounds.CarrierStarFighter, wing.Add(new MagicController
        {
            TypeOfMagic = MagicController.MagicType.Origin,
            DurationSeconds = 2.95f,
            MovesForSeconds = 2,
            MovingElipiticalType = MagicController.MovingElipitical.FullCircleParellelWithReturn,
        }));
    }

    /// <summary>Four fighters are welded together beside the carrier, and slip aboard.</summary>
    public static Armament Building()
    {
        const float Seconds = 1.5f;
        return new(Sounds.CarrierBuildStarFighter, EffectBuilding.Magic(nameof(Building), Seconds + 0.4f, yard =>
        {
            for (var i = 0; i < 4; i++)
            {
                var (berth, begins) = (new Vector3(i % 2 == 0 ? -62 : 62, 24, i < 2 ? 24 : -24), 0.16f * i);
                yard.AddChild("Berth", berth).Emitting(
                    Flash(Exhaust, 90).After(begins),
                    Wave(Exhaust, 70, 30, 0.4f).After(begins),
                    Sparks(Tracer, 4, 130).During(begins, begins + 0.4f, perSecond: 25));
                var fighter = yard.AddChild("NewFighter").Animated(Seconds, (item, progress) =>
                {
                    // Each fighter grows over 0.3 s from its own start. The last is whole at 0.78
                    // s, before stowing begins at 1.125 s. The limits 0.01 and 0.99 keep the scale
                    // above zero.
                    var built = Math.Clamp(((progress * Seconds) - begins) / 0.3f, 0.01f, 1);
                    var stowed = Math.Clamp((progress - 0.75f) * 4, 0, 0.99f);
                    item.LocalScale = new Vector3(built * (1 - (stowed * stowed)));
                    item.LocalPosition = berth with { X = berth.X * (1 - stowed) };
                });
                fighter.AddCraft(ShipModels.Starfighter, 2.6f);
            }
        }));
    }

    /// <summary>
    /// A missing table or entry counts as 0, which shows no survivor, as each lane needs at least
    /// one.
    /// </summary>
    private static int Survivors(SingleUnitController carrier) =>
        carrier.Shown.ProjectilesByAbilityID?.GetValueOrDefault(Abilitys.CarrierStarFighter.AbilityID)?.CurrentUsesAvailable ?? 0;

    private static void Fly(SceneObject fighter, ShipModel hull, int lane, float endsAt, SceneObject? ending)
    {
        var launch = LaunchSeconds + (LaunchGapSeconds * (lane - 1));
        var body = fighter.AddChild("Body");
        body.AddCraft(ShipModels.Starfighter, Scale);
        fighter.Add(new Flight(Places.OnHull(hull.MainGun with { Z = 0 }), Loop(lane))
        {
            FromSeconds = launch,
            UntilSeconds = launch + LoopSeconds,
            EndsAt = endsAt,
            Body = body,
            Ending = ending,
            Trail = fighter.Add(new LineRenderer { Material = Sprites.Trail, Color = Exhaust, Width = 9 }),
            TrailShare = 0.13f,
        });

        // These times are not counted from the lane's launch, so the whole wing fires together.
        foreach (var fires in (ReadOnlySpan<float>)[0.78f, 0.98f])
        {
            var burst = new BeamStyle(Tracer, 9) { FromSeconds = fires, ReachSeconds = 0.06f, UntilSeconds = fires + 0.13f };
            Beam.AddTo(body, burst, Places.Here, Places.Target);
        }
    }

    /// <summary>A teardrop round the target. Each pair of lanes goes round both ways, wider than the last pair.</summary>
    private static FlightPath Loop(int lane)
    {
        var pair = (lane - 1) / 2;
        // Lanes 1 to 4 get -50, 50, -74 and 74; the sign sets which way round they go.
        var width = (lane % 2 == 0 ? 1 : -1) * (50 + (24 * pair));
        return (course, progress) =>
        {
            var outward = Course.Arch(progress);
            // Turns a fixed overshoot into a share of the course: 22 units for lanes 3 and 4, on a
            // course 400 long, give 1.055. The floor of 1 avoids dividing by zero.
            var reach = 1 + ((5 + (17 * pair)) / MathF.Max(course.Length, 1));
            return course.At(reach * outward * outward, width * MathF.Sin(MathF.Tau * progress) * outward, 26 * outward);
        };
    }

    private static SceneObject Explosion(SceneObject fighter)
    {
        // Its emitters play on activation, so the fire has to start switched off.
        var fire = fighter.MakePath(ShipPaths.FighterExplosion);
        fire.Active = false;
        return fire.Emitting(Fireball(4, 34, 0.7f), Flash(Tracer, 90));
    }
}
