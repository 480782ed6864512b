using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>Takes the hull away inside its explosion. The view itself stays until the last piece has gone.</summary>
internal sealed class Wreck : Component
{
    private const float BreaksUpSeconds = 0.14f;

    private float _dyingSeconds;

    protected override void Settle()
    {
        var ship = Owner.Ship();
        if (ship.IsDying && (_dyingSeconds += FrameClock.DeltaSeconds) >= BreaksUpSeconds)
        {
            UH.Active(ship.Actor, false);
            UH.Active(ship.MagicHolder, false);
        }
    }
}
