/*
 * Shows a ship's engine flames and fades them with its movement. Fit hangs a short and a long
 * flame mesh on one child object, hands both renderers to a Thrusters beside them, and returns a
 * wake emitter per nozzle, which it leaves for the caller to play. From then on Settle changes
 * only the two opacities; the meshes keep their shape.
 */
using System.Numerics;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>The flames of a ship's engines: short at rest, long under way, and banked under a cloak.</summary>
internal sealed class Thrusters(MeshRenderer idle, MeshRenderer burn) : Component
{
    private const float ResponseSeconds = 0.12f;

    private static readonly ParticleStyle Wake = new()
    {
        Material = Sprites.Glow with { OnTop = false },
        Rate = 70,
        Growth = 0.3f,
        LifeSeconds = (0.35f, 0.5f),
        Colors = [Color.Hex(0x8fd0ff, 0.5f), Color.Hex(0x2f7cff, 0.3f), Color.Hex(0x2040c0, 0)],
    };

    private float _thrust;

    /// <returns>The wake that the engines leave during a move.</returns>
    public static ParticleEmitter[] Fit(SceneObject actor, IReadOnlyList<Nozzle> nozzles)
    {
        var flames = actor.AddChild("Engines");
        flames.Add(new Thrusters(
            flames.Add(new MeshRenderer(Flames(nozzles, length: 5), Sprites.Flame)),
            flames.Add(new MeshRenderer(Flames(nozzles, length: 14), Sprites.Flame))));
        return
        [
            .. nozzles.Select(nozzle => flames.AddChild("Wake", nozzle.Position)
                .Add(new ParticleEmitter(Wake with { Size = (4 * nozzle.Radius, 5 * nozzle.Radius) }))),
        ];
    }

    protected override void Settle()
    {
        var ship = Owner.Ship();
        // The share of the gap that closes depends on elapsed time, not on the number of frames:
        // about 63% after 0.12 seconds.
        _thrust = float.Lerp(ship.Moving ? 1 : 0, _thrust, MathF.Exp(-FrameClock.DeltaSeconds / ResponseSeconds));
        // Swings between 0.84 and 1. The unit's ID shifts the phase, so that ships do not pulse in
        // step.
        var flicker = 0.92f + (0.08f * (float)Math.Sin((FrameClock.Seconds * 31) + ship.UnitFor.UnitID));
        var brightness = flicker * (ship.StealthCurrentState == YESS.StealthState.Normal ? 1 : 0.35f);
        idle.SetOpacity(brightness);
        burn.SetOpacity(_thrust < 0.01f ? 0 : brightness * _thrust);
    }

    /// <summary>One flat jet behind each nozzle, so many of its radii long.</summary>
    public static Mesh Flames(IReadOnlyList<Nozzle> nozzles, float length)
    {
        var builder = new MeshBuilder();
        foreach (var (mouth, radius) in nozzles)
        {
            // In radii, a jet starts 0.6 ahead of the mouth; at length 14 it ends 13.4 behind.
            builder.AddSheet(1, 1, uv =>
                (mouth + (radius * new Vector3(4.4f * (uv.X - 0.5f), 0, 0.6f - (length * uv.Y))), Vector3.UnitY, Color.White));
        }

        return builder.Build();
    }
}
