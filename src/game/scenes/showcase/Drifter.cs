using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Keeps a ship swaying about a place on the screen, wherever the camera is and however its lens is set.</summary>
/// <param name="ship">A child of the owner.</param>
/// <param name="place">From 0 to 1 across the screen, from its bottom left.</param>
/// <param name="scale">The share of the screen's height that one unit of the model takes.</param>
/// <param name="heading">In degrees to the right of straight away from the viewer.</param>
internal sealed class Drifter(SceneObject ship, Vector2 place, float scale, float heading) : Component
{
    private const float Distance = 600;

    /// <summary>The ship is seen from this many degrees above its deck.</summary>
    private const float Elevation = 48;

    protected override void Settle()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        var (lens, eye) = (camera.Lens, camera.Owner);
        var sway = new Vector2(0.012f * Wave(23), 0.016f * Wave(17));
        var sight = new Vector3(lens.Min + lens.Size * (place + sway), 1);
        var pose = Rotations.Euler(-Elevation, 0, 0) * Rotations.Euler(2 * Wave(19), heading + 4 * Wave(29), 5 * Wave(13));

        // A wide lens stretches what lies off its axis. The owner looks along the line of sight and is squeezed to undo that.
        var outward = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(sight.Y, sight.X));
        var offAxis = MathF.Atan(sight.AsVector2().Length());
        Owner.Position = eye.ToWorld(sight * Distance);
        Owner.Rotation = eye.Rotation * outward * Quaternion.CreateFromAxisAngle(Vector3.UnitY, offAxis);
        Owner.LocalScale = new Vector3(MathF.Cos(offAxis), 1, 1) * (scale * lens.Size.Y * Distance);
        ship.LocalRotation = Quaternion.Inverse(outward) * pose;
    }

    private float Wave(float seconds) => (float)Math.Sin(Math.Tau * (FrameClock.Seconds / seconds + 7 * place.X + 3 * place.Y));
}
