using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Turns its object slowly. Pose and pace follow from where it lies, so no two copies look alike.</summary>
internal sealed class Tumbler : Component
{
    private const float FastestDegreesPerSecond = 5;

    protected override void Settle()
    {
        var (x, z) = ((int)Owner.Position.X, (int)Owner.Position.Z);
        var pace = (2 * Noise.Hash(x, 0, z) - 1) * FastestDegreesPerSecond;
        var yaw = (float)((360 * Noise.Hash(x, 1, z) + pace * FrameClock.Seconds) % 360);
        Owner.LocalRotation = Rotations.Euler(360 * Noise.Hash(x, 2, z), yaw, 0);
        Owner.LocalScale = new Vector3(float.Lerp(0.8f, 0.95f, Noise.Hash(x, 3, z)));
    }
}
