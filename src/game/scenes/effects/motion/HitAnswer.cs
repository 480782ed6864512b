using Stage;

namespace Dorvex.Scenes;

/// <summary>Gives an effect that a hit has switched on its sound, and switches it off again. A wreck answers nothing.</summary>
internal sealed class HitAnswer(float lastsSeconds, AudioClip? sound) : TimedEffect
{
    protected override void Pose(float seconds)
    {
        var ship = Owner.Ship();
        if (seconds >= lastsSeconds || ship.IsDying)
        {
            Owner.Active = false;
        }
        else if (seconds == 0)
        {
            ship.PlaySound(sound);
        }
    }
}
