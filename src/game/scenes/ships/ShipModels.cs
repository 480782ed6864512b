/*
 * Hands out one shared ShipModel for each hull and builds scene objects that show it. The first
 * read of a property launches its design and the backing field keeps the result, so later reads
 * give the same instance, as the dictionary in Portraits needs. Of picks a hull by archetype, and
 * UnderWay joins a hull in a side's colours with its flames.
 */
using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Every hull of the game, each built when it is first asked for.</summary>
public static class ShipModels
{
    /// <summary>Of a ship for show, in radii of the nozzle.</summary>
    internal const float FlameLength = 5.5f;

    public static ShipModel Dreadnought => field ??= ShipDesign.Launch<DreadnoughtDesign>();
    public static ShipModel Battlecruiser => field ??= ShipDesign.Launch<BattlecruiserDesign>();
    public static ShipModel Destroyer => field ??= ShipDesign.Launch<DestroyerDesign>();
    public static ShipModel Frigate => field ??= ShipDesign.Launch<FrigateDesign>();
    public static ShipModel Cloaker => field ??= ShipDesign.Launch<CloakerDesign>();
    public static ShipModel Carrier => field ??= ShipDesign.Launch<CarrierDesign>();
    public static ShipModel Station1 => field ??= ShipDesign.Launch<WheelStationDesign>();
    public static ShipModel Station2 => field ??= ShipDesign.Launch<StarStationDesign>();
    public static ShipModel Starfighter => field ??= ShipDesign.Launch<StarfighterDesign>();
    public static ShipModel Missile => field ??= ShipDesign.Launch<MissileDesign>();

    /// <summary>
    /// A space station gets Station1, and an archetype without a case of its own gets the
    /// dreadnought.
    /// </summary>
    public static ShipModel Of(Archetype archetype) => DYESS.GetArchetypeEnum(archetype.ArchetypeID) switch
    {
        ArchetypeEnum.BattleCruiser => Battlecruiser,
        ArchetypeEnum.Destroyer => Destroyer,
        ArchetypeEnum.Frigate => Frigate,
        ArchetypeEnum.Cloaker => Cloaker,
        ArchetypeEnum.Carrier => Carrier,
        ArchetypeEnum.SpaceStation => Station1,
        _ => Dreadnought,
    };

    /// <summary>A ship for show, with its engines lit.</summary>
    public static SceneObject UnderWay(ShipModel model, YESS.PlayerColor color)
    {
        var ship = new SceneObject("Ship");
        ship.AddMesh("Hull", model.Mesh, ShipLooks.Of(color));
        // Portraits measures the exhaust with the same FlameLength, so the flames stay inside the
        // picture if it changes.
        ship.AddMesh("Flames", Thrusters.Flames(model.Engines, FlameLength), Sprites.Flame);
        return ship;
    }
}
