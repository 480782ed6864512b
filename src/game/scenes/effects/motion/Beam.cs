/*
 * Draws a beam as two lines, a coloured halo and a narrower core. AddTo builds both on a new
 * child, and Pose sets their width and points for a given time. Pose asks its places for the ends
 * each time it draws, so the beam follows what moves, and Trace lays the halo straight or coiled
 * between them.
 */
using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>A beam from one place to another: it reaches out, burns, and thins away.</summary>
internal sealed class Beam(BeamStyle style, Place from, Place to, LineRenderer halo, LineRenderer core) : TimedEffect
{
    private const float CoreShare = 0.3f;
    private const float FadeShare = 0.25f;
    private const int CoilPoints = 64;
    private const float CoilTurnsPerSecond = 5;

    public static void AddTo(SceneObject parent, BeamStyle style, Place from, Place to)
    {
        var item = parent.AddChild(nameof(Beam));
        var halo = item.Add(new LineRenderer { Material = Sprites.Beam, Color = style.Color });
        var core = item.Add(new LineRenderer { Material = Sprites.Beam });
        item.Add(new Beam(style, from, to, halo, core));
    }

    protected override void Pose(float seconds)
    {
        var (burnt, length) = (seconds - style.FromSeconds, style.UntilSeconds - style.FromSeconds);
        halo.Enabled = core.Enabled = burnt > 0 && burnt < length;
        if (!halo.Enabled)
        {
            return;
        }

        // Full until the last quarter of the burn, then down to zero: a burn of 0.13 s thins over
        // its last 0.0325 s.
        var strength = MathF.Min(1, (length - burnt) / (length * FadeShare));
        var swell = 1 + (style.Throb.Depth * MathF.Sin(MathF.Tau * style.Throb.Rate * burnt));
        halo.Width = style.Width * strength * swell * Owner.Scale.X;
        core.Width = halo.Width * CoreShare;

        var start = Owner.ToLocal(from(Owner));
        Trace(start, Vector3.Lerp(start, Owner.ToLocal(to(Owner)), MathF.Min(1, burnt / style.ReachSeconds)), burnt);
        // The core copies the halo's points, so this has to follow Trace.
        core.SetPoints(halo.Points);
    }

    private void Trace(Vector3 start, Vector3 tip, float burnt)
    {
        if (style.Coil.Reach == 0)
        {
            halo.SetPoints(start, tip);
            return;
        }

        var course = new Course(start, tip);
        halo.PointCount = CoilPoints;
        for (var i = 0; i < CoilPoints; i++)
        {
            var share = i / (CoilPoints - 1f);
            // Taking the burnt time away makes the coil run toward the tip.
            var turn = MathF.Tau * ((share * course.Length / style.Coil.Pitch) - (burnt * CoilTurnsPerSecond));
            // Rises from 0 to 1 over the first fifth and falls over the last, so the coil meets
            // both ends exactly.
            var taper = MathF.Min(1, 5 * MathF.Min(share, 1 - share));
            halo.Points[i] = course.At(share, style.Coil.Reach * taper * MathF.Sin(turn));
        }
    }
}
