/*
 * Each property builds its template when first read and then keeps returning that same object, so
 * a change made to it reaches every later reader. Warships pass Shipyard a function that fits
 * their armaments, while stations have none. The effect marks are kept in an array that is filled
 * in the same lazy way.
 */
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>The templates that the board copies for each ship, and those for the effects that a ship can be under.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// The order of the list decides the slot: the first armament becomes ability 1, the second
    /// ability 2, the third ability 3.
    /// </summary>
    public static SingleUnitController Dreadnought => field ??= Shipyard.Warship(ShipModels.Dreadnought, (ship, hull) =>
        [Guns.Mega(hull), Guns.Diablo(ship, hull), Missiles.HeavyHellfire(hull)]);

    /// <summary>
    /// With two armaments, the sound, magic and particles of the third slot stay null.
    /// </summary>
    public static SingleUnitController Carrier => field ??= Shipyard.Warship(ShipModels.Carrier, (ship, hull) =>
        [Starfighters.Sortie(ship, hull), Starfighters.Building()]);

    public static SingleUnitController Cruiser => field ??= Shipyard.Warship(ShipModels.Battlecruiser, (_, hull) =>
        [Missiles.LongHellfire(hull), Missiles.Thunder(hull), Missiles.Darts(hull)]);

    public static SingleUnitController Destroyer => field ??= Shipyard.Warship(ShipModels.Destroyer, (ship, hull) =>
        [Guns.Plasma(hull), Guns.Antimatter(ship, hull)]);

    public static SingleUnitController Frigate => field ??= Shipyard.Warship(ShipModels.Frigate, (ship, hull) =>
        [AreaShield.Fit(ship), Guns.NanoDrill(hull), SupportEffects.Repair(hull)]);

    public static SingleUnitController Cloaker => field ??= Shipyard.Warship(ShipModels.Cloaker, (ship, hull) =>
        [Guns.Hyperspace(ship, hull), SupportEffects.Cloak()]);

    public static SingleUnitController SpaceStation1 => field ??= Shipyard.Station(ShipModels.Station1);

    public static SingleUnitController SpaceStation2 => field ??= Shipyard.Station(ShipModels.Station2);

    /// <summary>The mark of each effect, at the index of its ID. Building starfighters leaves none.</summary>
    public static MagicController?[] EffectsByID => field ??= MarksByEffectID();

    private static MagicController?[] MarksByEffectID()
    {
        // The highest ID plus one makes each known ID a valid index: a highest ID of 7 would need
        // 8 places. Those not set below stay null.
        var marks = new MagicController?[Effects.EffectsByID.Keys.Max() + 1];
        marks[Effects.Stealth.EffectID] = SupportEffects.CloakMark();
        marks[Effects.AntiEnergy.EffectID] = SupportEffects.ShieldMark(Color.Hex(0x58c8ff));
        marks[Effects.AntiProjectile.EffectID] = SupportEffects.ShieldMark(Color.Hex(0xffb45a));
        return marks;
    }
}
