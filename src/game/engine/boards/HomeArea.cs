using System.Numerics;
using YorvantilGame.Engine;

namespace Dorvex.Engine;

/// <summary>A player's end of a board: three starting rows, each in its order of use, and a graveyard.</summary>
internal sealed record HomeArea(Player Player, int[] Back, int[] Middle, int[] Front, Vector3[] Graveyard)
{
    public int[] All { get; init; } = [.. Back, .. Middle, .. Front];

    /// <summary>
    /// Marks the areas on a map that has its blocks. The graveyards get no <see cref="Map.DeathCounter"/>, which leaves them
    /// closed: a destroyed ship vanishes where it is.
    /// </summary>
    public static void Lay(Map map, params HomeArea[] areas)
    {
        map.StartingBlockIDsAll = ByPlayer(area => area.All);
        map.StartingBlockIDs_InOrderOfUse_Back = ByPlayer(area => area.Back);
        map.StartingBlockIDs_InOrderOfUse_Middle = ByPlayer(area => area.Middle);
        map.StartingBlockIDs_InOrderOfUse_Front = ByPlayer(area => area.Front);
        map.DeathLocations = ByPlayer(area => area.Graveyard.Index().ToDictionary());
        foreach (var blockID in areas.SelectMany(area => area.All))
        {
            map.Blocks[blockID].StartingPoint = true;
        }

        Dictionary<int, T> ByPlayer<T>(Func<HomeArea, T> part) => areas.ToDictionary(area => area.Player.PlayerID, part);
    }
}
