using System.Numerics;

namespace Dorvex.Scenes;

// The solids that models are made of. Models are seen from above, so upright solids have no underside.
internal abstract partial class Modeller
{
    /// <summary>Lifts a marking just clear of the surface that it lies on.</summary>
    protected const float Clearance = 0.1f;

    private const float ShadowLift = 3 * Clearance;
    private const float LongestShadow = 2.6f;

    /// <summary>An upright block whose sides lean inward by <paramref name="bevel"/>.</summary>
    protected void Slab(Finish finish, float bottom, float top, float bevel, Plan plan)
    {
        Loft(finish, [plan.At(bottom), plan.At(top, bevel)], closeFirst: false);
        if (bottom > 0 && !finish.IsLight)
        {
            CastShadow(plan.At(bottom + ShadowLift), plan.At(bottom + ShadowLift, -MathF.Min(top - bottom, LongestShadow)));
        }
    }

    /// <summary>A flat marking on a level surface.</summary>
    protected void Decal(Finish finish, float y, Plan plan) => Face(finish, plan.At(y + Clearance));

    /// <summary>A solid turned about the vertical axis, from its foot upward.</summary>
    protected void Drum(Finish finish, int sides, params (float Y, float Radius)[] profile) =>
        Loft(finish, Turn(sides, profile), closeFirst: false);

    /// <summary>A solid turned about a line that runs fore and aft, from its tail forward.</summary>
    protected void Tube(Finish finish, float x, float y, int sides, params (float Z, float Radius)[] profile) =>
        At(x, y, 0, () => Loft(finish, Turn(sides, profile), closeFirst: true), pitch: 90);

    /// <summary>A body with a flat back, sloping shoulders and a narrow belly, in sections from its tail forward.</summary>
    protected void Fuselage(Finish finish, params (float Z, float HalfWidth, float Bottom, float Top)[] sections) =>
        Loft(finish, Array.ConvertAll(sections, CrossSection), closeFirst: true);

    /// <summary>What is meant to be round gets more sides in a close-up.</summary>
    private Vector3[][] Turn(int sides, (float Along, float Radius)[] profile)
    {
        var circle = Plan.Round(1, IsCloseUp && sides >= 6 ? sides * 3 / 2 : sides).At(0);
        return [.. profile.Select(step => Array.ConvertAll(circle, point => point * step.Radius + Vector3.UnitY * step.Along))];
    }

    private static Vector3[] CrossSection((float Z, float HalfWidth, float Bottom, float Top) section)
    {
        var (z, side, bottom, top) = section;
        var (flat, low, high) = (side * 0.55f, float.Lerp(bottom, top, 0.3f), float.Lerp(bottom, top, 0.62f));
        return
        [
            new(flat, bottom, z), new(side, low, z), new(side, high, z), new(flat, top, z),
            new(-flat, top, z), new(-side, high, z), new(-side, low, z), new(-flat, bottom, z),
        ];
    }
}
