using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Marks the moment at which a ship is seen through, or drops its cloak, with a ripple and a sound.</summary>
internal sealed class Unveiling(ParticleEmitter[] ripple) : Component
{
    private YESS.StealthState _shown;

    /// <summary>It sits on the hull, and so goes out with it the moment that the ship hides again.</summary>
    public static void Fit(SceneObject actor)
    {
        var item = actor.AddChild("Decloak");
        item.Add(new Unveiling(item.Emitters(SupportEffects.Decloak())));
    }

    protected override void Deactivated() => _shown = YESS.StealthState.Hidden;

    protected override void Settle()
    {
        var ship = Owner.Ship();
        if (ship.StealthCurrentState < _shown)
        {
            ship.PlaySound(Sounds.Decloak);
            Array.ForEach(ripple, emitter => emitter.Play());
        }

        _shown = ship.StealthCurrentState;
    }
}
