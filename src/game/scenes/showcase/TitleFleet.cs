/*
 * Builds the menu's two fleets under one root, which also carries the light that suits them. Each
 * ship hangs from its own berth, whose Drifter places it by screen position instead of world
 * position.
 */
using System.Numerics;
using Stage;
using static YorvantilGame.Engine.YESS;

namespace Dorvex.Scenes;

/// <summary>Two fleets that face each other across the menus, one on each side of the screen.</summary>
public static class TitleFleet
{
    private const PlayerColor Ours = PlayerColor.Blue;
    private const PlayerColor Theirs = PlayerColor.Orange;

    public static SceneObject Build()
    {
        var fleet = new SceneObject("TitleFleet");
        fleet.Add(new TitleLight());
        Add(ShipModels.Dreadnought, Ours, x: 0.185f, y: 0.32f, size: 0.42f, heading: 50);
        Add(ShipModels.Destroyer, Ours, x: 0.1f, y: 0.68f, size: 0.22f, heading: 56);
        Add(ShipModels.Frigate, Ours, x: 0.24f, y: 0.6f, size: 0.15f, heading: 54);
        Add(ShipModels.Starfighter, Ours, x: 0.3f, y: 0.13f, size: 0.06f, heading: 50);
        Add(ShipModels.Starfighter, Ours, x: 0.26f, y: 0.08f, size: 0.06f, heading: 50);
        Add(ShipModels.Carrier, Theirs, x: 0.85f, y: 0.62f, size: 0.36f, heading: -128);
        Add(ShipModels.Battlecruiser, Theirs, x: 0.87f, y: 0.24f, size: 0.27f, heading: -120);
        Add(ShipModels.Cloaker, Theirs, x: 0.74f, y: 0.33f, size: 0.14f, heading: -122);
        return fleet;

        void Add(ShipModel model, PlayerColor color, float x, float y, float size, float heading)
        {
            // The extra level is needed because Drifter moves, turns and squeezes its owner, the
            // berth, while it sways the ship separately inside it.
            var berth = fleet.AddChild("Berth");
            var ship = berth.AddChild(ShipModels.UnderWay(model, color));
            // Turns a share of the screen's height into a share per model unit: size 0.42 and
            // radius 10 give 0.021.
            berth.Add(new Drifter(ship, new Vector2(x, y), size / (2 * model.Radius), heading));
        }
    }
}
