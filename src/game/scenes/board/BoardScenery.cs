/*
 * Builds the object tree of the board and returns the view that runs it. The view gets its holders
 * as finished child objects but its templates as lambdas, so that making a template can wait until
 * it is wanted.
 */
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
        // The plane has no height and reaches 10,000 units each way from the centre. BoardScene
        // looks for a collider in this tree to use as its terrain.
        board.AddChild("Plane", MapPlanetoidData.Centre).Add(new Collider(ClickPlaneSize));
        var view = board.Add(new MapSceneController
        {
            Map = board.AddChild("Map"),
            SelectedHolder = board.AddChild("Highlights"),
            UnitHolder = board.AddChild("Units"),
            GroundMagicHolder = board.AddChild("GroundEffects"),
            MapGrid = new(() => Boards.Grid()),
            MapPlanetoid = new(() => Boards.Rings()),
            TerrainAsteroid2 = new(() => Asteroids.Boulder()),
            TerrainAsteroid4 = new(() => Asteroids.Shard()),
            TerrainAsteroid5 = new(() => Asteroids.Twins()),
            TerrainAsteroid8 = new(() => Asteroids.Rubble()),
            SUCDreadnought = new(() => UnitTemplates.Dreadnought),
            SUCCarrier = new(() => UnitTemplates.Carrier),
            SUCCruiser = new(() => UnitTemplates.Cruiser),
            SUCDestroyer = new(() => UnitTemplates.Destroyer),
            SUCFrigate = new(() => UnitTemplates.Frigate),
            SUCCloaker = new(() => UnitTemplates.Cloaker),
            SUCSpaceStation1 = new(() => UnitTemplates.SpaceStation1),
            SUCSpaceStation2 = new(() => UnitTemplates.SpaceStation2),
        });
        // Equip works on the finished view, so it has to follow the initializer, and it must run
        // before the view is handed to the caller.
        Highlights.Equip(view);
        return view;
    }
}
