using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>Makes the board for a new game and rebuilds that of a saved one.</summary>
public sealed class DorvexMapLoader : MapLoader
{
    public override void LoadMap(MapSimple mapS, out Navigator map, out Dictionary<int, BlockData> bds)
    {
        // An asteroid field comes back as open space, on which the saved terrain puts the asteroids where they were.
        var mapType = mapS.MapID == MapPlanetoidData.PlanetoidMapID ? DYESS.MapType.Planetoid : DYESS.MapType.OpenSpace;
        map = CreateNewMap((short)mapType);
        Conv.ert(mapS, map, out bds);
    }

    public override void Reset()
    {
    }

    public override Navigator CreateNewMap(short mapType)
    {
        Navigator map = (DYESS.MapType)mapType switch
        {
            DYESS.MapType.OpenSpace => new MapOpenSpace(),
            DYESS.MapType.Planetoid => new MapPlanetoidData(),
            _ => new MapAsteroids(),
        };
        map.Load();
        Lo.g(Lo.T.Map, "Board loaded", map.Mapped, map.Blocks.Count);
        return map;
    }
}
