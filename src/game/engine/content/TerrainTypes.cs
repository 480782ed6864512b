/*
 * Defines the terrain records and indexes them by ID. Names are not unique, since two pairs of
 * station records share theirs, so compare terrain by ID.
 */
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>What a block can be made of.</summary>
public static class TerrainTypes
{
    public static TerrainType Space { get; } = new() { TerrainTypeID = 1, Name = "Space" };
    public static TerrainType SpaceStation1 { get; } = new() { TerrainTypeID = 2, Name = "Space Station" };
    public static TerrainType SpaceStation2 { get; } = new() { TerrainTypeID = 3, Name = "Space Station" };
    public static TerrainType SpaceStationNoGraphic1 { get; } = new() { TerrainTypeID = 4, Name = "SpaceStation" };
    public static TerrainType SpaceStationNoGraphic2 { get; } = new() { TerrainTypeID = 5, Name = "SpaceStation" };
    public static TerrainType Asteroid { get; } = new() { TerrainTypeID = 6, Name = "Asteroid" };

    /// <summary>
    /// A terrain declared below this line would still be null here, and reading its ID would throw
    /// while the class initialises.
    /// </summary>
    public static Dictionary<int, TerrainType> TerrainTypesByID { get; } =
        new[] { Space, SpaceStation1, SpaceStation2, SpaceStationNoGraphic1, SpaceStationNoGraphic2, Asteroid }
            .ToDictionary(terrain => terrain.TerrainTypeID);
}
