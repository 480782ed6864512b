using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Marks the moment at which a ship is seen through, or drops its cloak, with a ripple and a sound.</summary>
internal sealed class Unveiling(ParticleEmitter[] ripple) : Component
{
    private YESS.StealthState _shown;

    public static void Fit(SceneObject ship)
    {
        var item = ship.MakePath("Effects/Decloak");
        item.Add(new Unveiling(item.Emitters(SupportEffects.Decloak())));
    }

    protected override void Start() => _shown = Owner.Ship().StealthCurrentState;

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
