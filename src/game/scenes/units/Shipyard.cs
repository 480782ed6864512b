using System.Numerics;
using Stage;
using YorvantilGame.Device;
using Paint = YorvantilGame.Engine.YESS.PlayerColor;

namespace Dorvex.Scenes;

/// <summary>Builds a unit's template round a hull: its looks, gauges, sounds and all the effects that it carries.</summary>
internal static class Shipyard
{
    private const float StationTurnSeconds = 50;

    /// <param name="arm">Fits the ship's abilities, in the order of its animation slots.</param>
    public static SingleUnitController Warship(ShipModel hull, Func<SceneObject, ShipModel, Armament[]> arm)
    {
        var view = Lay(hull, out var actor);
        actor.Add(new Helm());
        view.EffectsMove = Thrusters.Fit(actor, hull.Engines);
        view.SoundMove = Sounds.Engines;
        Unveiling.Fit(actor);

        var armaments = arm(view.Owner, hull);
        (view.SoundAbility1, view.MagicAbility1, view.EffectsAbility1) = Slot(armaments, 0);
        (view.SoundAbility2, view.MagicAbility2, view.EffectsAbility2) = Slot(armaments, 1);
        (view.SoundAbility3, view.MagicAbility3, view.EffectsAbility3) = Slot(armaments, 2);
        return view;
    }

    /// <summary>A station has no nose to turn to anyone. It wheels slowly, whatever its view does.</summary>
    public static SingleUnitController Station(ShipModel hull)
    {
        var view = Lay(hull, out var actor);
        actor.Animated(StationTurnSeconds, (item, turn) => item.Rotation = Rotations.Euler(0, 360 * turn, 0), loops: true);
        return view;
    }

    private static (AudioClip?, MagicController?, ParticleEmitter[]?) Slot(Armament[] armaments, int index) =>
        armaments.ElementAtOrDefault(index) is { } armament ? (armament.Sound, armament.Magic, armament.Particles) : default;

    private static SingleUnitController Lay(ShipModel hull, out SceneObject actor)
    {
        // In this order, so that within a frame the effects find the hull already turned.
        var ship = new SceneObject("Ship");
        actor = ship.AddChild("Actor");
        var heart = ship.AddChild("Effects").AddChild("Heart", Vector3.UnitY * Places.HullHeight);
        ship.AddChild("Magics");

        var body = actor.AddChild("Hull");
        body.Add(new MeshRenderer(hull.Mesh, ShipLooks.Of(Paint.Undead)));
        Gauges.Fit(ship);
        HitEffects.Fit(ship, hull);
        ship.Add(new AudioSource());
        ship.Add(new Wreck());

        return ship.Add(new SingleUnitController
        {
            BodyParts = [body],
            BodyPartsRed = ShipLooks.Of(Paint.Red),
            BodyPartsBlue = ShipLooks.Of(Paint.Blue),
            BodyPartsGreen = ShipLooks.Of(Paint.Green),
            BodyPartsYellow = ShipLooks.Of(Paint.Yellow),
            BodyPartsOrange = ShipLooks.Of(Paint.Orange),
            BodyPartsPurple = ShipLooks.Of(Paint.Purple),
            BodyPartsMetal = ShipLooks.Of(Paint.Undead),
            BodyPartsStealth = ShipLooks.Of(Paint.Stealth),
            SoundGetHit = Sounds.Hit,
            SoundDeath = Sounds.Explosion,
            EffectsGetHit = heart.Emitters(HitEffects.Damage()),
            EffectsBuffOrHeal = heart.Emitters(HitEffects.Relief()),
            EffectsDeath = heart.Emitters(HitEffects.Destruction(1.7f * hull.Radius)),
        });
    }
}
