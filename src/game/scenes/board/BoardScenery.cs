using System.Numerics;
using Dorvex.Device;
using Dorvex.Engine;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Puts the board view into a scene, with its holders and all the templates that it copies.</summary>
public static class BoardScenery
{
    /// <summary>Reaches well beyond every board, so that a click beside one is a click on nothing.</summary>
    private static readonly Vector3 ClickPlaneSize = new(20_000, 0, 20_000);

    public static MapSceneController Build(SceneObject root)
    {
        var board = root.AddChild("Board");
        board.AddChild("Plane", MapPlanetoidData.Centre).Add(new Collider(ClickPlaneSize));
        var view = board.Add(new MapSceneController
        {
            Map = board.AddChild("Map"),
            SelectedHolder = board.AddChild("Highlights"),
            UnitHolder = board.AddChild("Units"),
            GroundMagicHolder = board.AddChild("GroundEffects"),
            MapGrid = Boards.Grid(),
            MapPlanetoid = Boards.Rings(),
            TerrainAsteroid2 = Asteroids.Boulder(),
            TerrainAsteroid4 = Asteroids.Shard(),
            TerrainAsteroid5 = Asteroids.Twins(),
            TerrainAsteroid8 = Asteroids.Rubble(),
            SUCDreadnought = UnitTemplates.Dreadnought,
            SUCCarrier = UnitTemplates.Carrier,
            SUCCruiser = UnitTemplates.Cruiser,
            SUCDestroyer = UnitTemplates.Destroyer,
            SUCFrigate = UnitTemplates.Frigate,
            SUCCloaker = UnitTemplates.Cloaker,
            SUCSpaceStation1 = UnitTemplates.SpaceStation1,
            SUCSpaceStation2 = UnitTemplates.SpaceStation2,
        });
        Highlights.Equip(view);
        return view;
    }
}
