using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Engine;
using static Dorvex.Scenes.Bursts;

namespace Dorvex.Scenes;

/// <summary>The frigate's shield: a wave when it is raised, then a slowly turning rim round all that it covers.</summary>
internal sealed class AreaShield : Component
{
    private const float OpenSeconds = 0.25f;
    private const float Margin = 30;
    private const float DegreesPerSecond = 7;
    private const int Dashes = 36;

    private static readonly Mesh Veil = Band(72, [(0.8f, 0), (0.95f, 0.07f), (1, 0.2f)], dashed: false);
    private static readonly Mesh Rim = Band(4 * Dashes, [(0.984f, 0), (1, 0.75f), (1.016f, 0)], dashed: true);

    private Unit? _measuredFor;
    private float _radius;
    private float _openedTo;

    /// <summary>Builds the shield into a frigate, switched off, in each colour that a side can have.</summary>
    public static Armament Fit(SceneObject frigate)
    {
        var area = frigate.MakePath(ShipPaths.AreaShield);
        (area.Active, area.LocalPosition) = (false, Vector3.UnitY);
        area.Add(new AreaShield());
        for (var side = YESS.PlayerColor.Red; side <= YESS.PlayerColor.Orange; side++)
        {
            var color = Color.Lerp(ShipLooks.Paint(side), Color.White, 0.2f);
            var wind = frigate.MakePath(ShipPaths.ShieldWind(side));
            wind.Add(new MeshRenderer(Veil, Material.Light) { Color = color });
            wind.Add(new MeshRenderer(Rim, Material.Light) { Color = color });

            var orb = frigate.MakePath(ShipPaths.ShieldOrb(side));
            orb.Emitters(Wave(color, 50, 480, 0.8f).During(0, 0.4f, perSecond: 5));
            wind.Active = orb.Active = false;
        }

        var ice = Color.Hex(0x6fd8ff);
        return new(Sounds.FrigateShieldEnergy, EffectBuilding.Magic("Projector", 1, projector =>
            projector.Emitting(Flash(ice, 240, 0.6f), Sparks(ice, 24, 520) with { Flatten = 0 })));
    }

    protected override void Settle()
    {
        // Cells differ in size from board to board, and on the planetoid from ring to ring.
        var frigate = Owner.Ship().Shown;
        if (frigate != _measuredFor)
        {
            (_measuredFor, _radius) = (frigate, Reach(frigate) ?? _radius);
        }

        _openedTo = float.Lerp(_radius, _openedTo, MathF.Exp(-FrameClock.DeltaSeconds / OpenSeconds));
        Owner.LocalScale = new Vector3(_openedTo, 1, _openedTo);
        Owner.Rotation = Rotations.Euler(0, (float)(FrameClock.Seconds * DegreesPerSecond % 360), 0);
    }

    private static float? Reach(Unit frigate) =>
        frigate is { LocationBlockID: { } here, EmittedAuraSetOnBlockIDs: { Count: > 0 } covered }
            ? covered.Max(blockID => Den.Cave.DistanceLinear(useSquareRoot: true, here, blockID)) + Margin
            : null;

    /// <summary>A flat ring of radius about 1, whose opacity is given from the inside out.</summary>
    private static Mesh Band(int columns, (float Radius, float Opacity)[] profile, bool dashed)
    {
        var builder = new MeshBuilder();
        builder.AddSheet(columns, profile.Length - 1, uv =>
        {
            var (radius, opacity) = profile[(int)MathF.Round(uv.Y * (profile.Length - 1))];
            var inGap = dashed && MathF.Round(uv.X * columns) % 4 == 0;
            var (sin, cos) = MathF.SinCos(MathF.Tau * uv.X);
            return (radius * new Vector3(sin, 0, cos), Vector3.UnitY, Color.White.WithAlpha(inGap ? 0 : opacity));
        });
        return builder.Build();
    }
}
