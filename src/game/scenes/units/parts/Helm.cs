using System.Numerics;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>A view turns at once. This swings the hull after it, leaning into the turn.</summary>
internal sealed class Helm : Component
{
    // The share of the remaining turn that is made, per second: a ship that is about to fire hurries.
    private const float Aiming = 13;
    private const float Cruising = 9;
    private const float Drifting = 5;

    private const float LeanPerDegree = 0.35f;
    private const float MostLean = 24;

    private float _yaw;
    private float _lean;

    private float WantedYaw => YESS.Math.Angle(Vector3.Zero, Vector3.Transform(Vector3.UnitZ, Owner.Ship().Owner.Rotation));

    protected override void Activated() => (_yaw, _lean) = (WantedYaw, 0);

    protected override void Settle()
    {
        var ship = Owner.Ship();
        var haste = ship.IsDying ? 0 : ship.Moving ? Cruising : ship.StopFrame is null ? Drifting : Aiming;
        var share = 1 - MathF.Exp(-haste * FrameClock.DeltaSeconds);
        var remaining = MathF.IEEERemainder(WantedYaw - _yaw, 360);
        _yaw += remaining * share;
        _lean = float.Lerp(_lean, Math.Clamp(-remaining * LeanPerDegree, -MostLean, MostLean), share);
        Owner.Rotation = Rotations.Euler(0, _yaw, _lean);
    }
}
