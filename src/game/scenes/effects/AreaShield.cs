using System.Numerics;
using Dorvex.Device;
using Stage;
using YorvantilGame.Engine;
using static Dorvex.Scenes.Bursts;
using static YorvantilGame.Engine.YESS.PlayerColor;

namespace Dorvex.Scenes;

/// <summary>The frigate's shield: a rim round the cells that it covers, with a gust of light running along it.</summary>
internal sealed class AreaShield(LineRenderer rim, LineRenderer wall, LineRenderer gust) : Component
{
    private const int Rays = 72;
    private const float Margin = 52;
    private const float WallWidth = 56;
    private const float SettleSeconds = 0.22f;
    private const int GustRays = 14;
    private const float GustSeconds = 7;

    private static readonly Vector3[] Directions =
        [.. Enumerable.Range(0, Rays).Select(ray => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, 360f * ray / Rays, 0)))];

    /// <summary>How far the shield reaches from the ship in each direction, and how far it is drawn so far.</summary>
    private readonly float[] _reach = new float[Rays], _opened = new float[Rays];

    private Unit? _measuredFor;

    /// <summary>Builds the shield into a frigate, switched off, in each colour that a side can have.</summary>
    public static Armament Fit(SceneObject frigate)
    {
        foreach (var side in Enum.GetValues<YESS.PlayerColor>().Except([All, Stealth, Hide]))
        {
            var color = ShipLooks.Light(side);
            var wind = frigate.MakePath(ShipPaths.ShieldWind(side));
            var faint = color.WithAlpha(0.55f);
            wind.Add(new AreaShield(
                wind.Add(new LineRenderer { Material = Material.Light, Color = faint, Width = 2.5f, Closed = true }),
                wind.Add(new LineRenderer { Material = Sprites.ShieldWall, Color = color, Width = WallWidth, Closed = true }),
                wind.Add(new LineRenderer { Material = Sprites.Trail with { OnTop = false }, Color = faint, Width = 10 })));

            var orb = frigate.MakePath(ShipPaths.ShieldOrb(side));
            orb.Emitters(Wave(color, 50, 440, 0.8f).During(0, 0.4f, perSecond: 5));
            wind.Active = orb.Active = false;
        }

        frigate.MakePath(ShipPaths.AreaShield).Active = false;
        var ice = Color.Hex(0x6fd8ff);
        return new(Sounds.FrigateShieldEnergy, EffectBuilding.Magic("Projector", 1, projector =>
            projector.Emitting(Flash(ice, 240, 0.6f), Sparks(ice, 24, 520) with { Flatten = 0 })));
    }

    protected override void Settle()
    {
        var frigate = Owner.Ship().Shown;
        if (frigate != _measuredFor && frigate is { LocationBlockID: { } here, EmittedAuraSetOnBlockIDs: { } covered })
        {
            _measuredFor = frigate;
            Measure(Den.Cave.Blocks[here].ToVector3, covered);
        }

        // The rim is measured on the board, so it takes neither the ship's heading nor its size.
        (Owner.Rotation, Owner.LocalScale) = (Quaternion.Identity, Vector3.One / Owner.Ship().Owner.Scale);
        DrawRim(1 - MathF.Exp(-FrameClock.DeltaSeconds / SettleSeconds));
        DrawGust((float)(FrameClock.Seconds / GustSeconds % 1) * Rays);
    }

    /// <summary>Draws a band tight round the middles of the covered cells, whose layout differs from board to board.</summary>
    private void Measure(Vector3 centre, IEnumerable<int> covered)
    {
        Vector3[] cells = [Vector3.Zero, .. covered.Select(blockID => Den.Cave.Blocks[blockID].ToVector3 - centre)];
        var sides = Array.ConvertAll(
            Directions, normal => (Normal: normal, Distance: cells.Max(cell => Vector3.Dot(cell, normal)) + Margin));
        foreach (var (ray, direction) in Directions.Index())
        {
            _reach[ray] = sides.Min(side => side.Distance / MathF.Max(Vector3.Dot(direction, side.Normal), 0.001f));
        }
    }

    private void DrawRim(float share)
    {
        rim.PointCount = wall.PointCount = Rays;
        for (var ray = 0; ray < Rays; ray++)
        {
            _opened[ray] = float.Lerp(_opened[ray], _reach[ray], share);
            rim.Points[ray] = (Directions[ray] * _opened[ray]) + Vector3.UnitY;
            wall.Points[ray] = rim.Points[ray] - (Directions[ray] * MathF.Min(_opened[ray], WallWidth / 2));
        }
    }

    private void DrawGust(float fromRay)
    {
        gust.PointCount = GustRays;
        for (var i = 0; i < GustRays; i++)
        {
            var ray = (int)fromRay + i;
            gust.Points[i] = Vector3.Lerp(rim.Points[ray % Rays], rim.Points[(ray + 1) % Rays], fromRay % 1);
        }
    }
}
