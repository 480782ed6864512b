using Dorvex.Engine;
using Stage;
using YorvantilGame.Engine;

namespace Dorvex.Scenes;

/// <summary>Every hull of the game, each built when it is first asked for.</summary>
public static class ShipModels
{
    public static ShipModel Dreadnought => field ??= new DreadnoughtDesign().Launch();
    public static ShipModel Battlecruiser => field ??= new BattlecruiserDesign().Launch();
    public static ShipModel Destroyer => field ??= new DestroyerDesign().Launch();
    public static ShipModel Frigate => field ??= new FrigateDesign().Launch();
    public static ShipModel Cloaker => field ??= new CloakerDesign().Launch();
    public static ShipModel Carrier => field ??= new CarrierDesign().Launch();
    public static ShipModel Station1 => field ??= new WheelStationDesign().Launch();
    public static ShipModel Station2 => field ??= new StarStationDesign().Launch();
    public static ShipModel Starfighter => field ??= new StarfighterDesign().Launch();
    public static ShipModel Missile => field ??= new MissileDesign().Launch();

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
        ship.AddMesh("Flames", Thrusters.Flames(model.Engines, length: 11), Sprites.Flame);
        return ship;
    }
}
