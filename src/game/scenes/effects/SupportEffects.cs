using System.Numerics;
using Stage;
using YorvantilGame.Device;
using static Dorvex.Scenes.Bursts;
using static Dorvex.Scenes.EffectBuilding;

namespace Dorvex.Scenes;

/// <summary>Repairing and cloaking, and the marks on a ship that is under an effect.</summary>
internal static class SupportEffects
{
    private static readonly Color Mint = Color.Hex(0x3cffa0);
    private static readonly Color Phantom = Color.Hex(0x7fa8ff);

    /// <summary>A swarm of green motes weaves over to a friend, and crosses rise from it.</summary>
    public static Armament Repair(ShipModel hull)
    {
        const int Swarm = 12;
        var crosses = Motes(Mint, 32, 56) with
        {
            Material = Sprites.Cross,
            Acceleration = new Vector3(0, 30, 60),
            Colors = [Mint.WithAlpha(0), Mint, Mint, Mint.WithAlpha(0)],
        };
        return new(Sounds.FrigateRepairBots, Magic(nameof(Repair), 2.4f, swarm =>
        {
            for (var i = 0; i < Swarm; i++)
            {
                var (leaves, sway) = (0.05f + (0.075f * i), 34 * MathF.Sin(2.4f * (i + 1)));
                var mote = swarm.AddChild("Mote");
                var body = mote.AddChild("Body");
                body.AddDisc(Sprites.Flare, Pale(Mint), 42);
                mote.Add(new Flight(Places.OnHull(hull.MainGun / 2), (course, t) => course.At(t, sway * Course.Arch(t)))
                {
                    FromSeconds = leaves,
                    UntilSeconds = leaves + 0.45f,
                    Body = body,
                    Trail = mote.Add(new LineRenderer { Material = Sprites.Trail, Color = Mint, Width = 9 }),
                    TrailShare = 0.35f,
                });
            }

            swarm.At(Places.Target).Emitting(crosses.During(0.5f, 1.5f, perSecond: 13), Wave(Mint, 150, 80, 0.6f).After(0.4f));
        }));
    }

    /// <summary>Space closes over the ship. It plays on the board, and so goes on when an enemy has vanished.</summary>
    public static Armament Cloak()
    {
        var item = new SceneObject(nameof(Cloak));
        var ripple = item.AddChild("Ripple", Vector3.UnitY * Places.HullHeight).Emitting(
            Flash(Phantom, 220, 0.4f),
            Wave(Phantom, 300, 30, 0.7f).During(0, 0.5f, perSecond: 6),
            Inrush(Phantom, 24, 150, 0.5f),
            Motes(Phantom, 34, 52).Times(18).During(0, 0.6f, perSecond: 25));
        return new(Sounds.CloakStealth, item.Add(new MagicController
        {
            TypeOfMagic = MagicController.MagicType.GroundAttack,
            DurationSeconds = 1.6f,
            GroundAttack = ripple,
        }));
    }

    /// <summary>A ship comes out from under its cloak.</summary>
    public static ParticleStyle[] Decloak() => [Wave(Phantom, 20, 180, 0.6f), Motes(Phantom, 34, 52).Times(16)];

    public static MagicController CloakMark() => Mark(nameof(CloakMark), mark =>
        mark.Emitting(Motes(Phantom, 20, 42) with { Rate = 3 }));

    /// <summary>A faint shell round a ship that a shield protects.</summary>
    public static MagicController ShieldMark(Color color) => Mark(nameof(ShieldMark), mark =>
        mark.AddDisc(Sprites.Ring with { OnTop = false }, color.WithAlpha(0.3f), 94));

    private static MagicController Mark(string name, Action<SceneObject> build)
    {
        var item = new SceneObject(name);
        var mark = item.AddChild("Mark", Vector3.UnitY * 3);
        build(mark);

        // The mark itself stays with its effect. This only limits the copies that a reaction puts on other ships.
        return item.Add(new MagicController { AttachToVictim = mark, DurationSeconds = 0.1f });
    }
}
