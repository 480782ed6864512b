using System.Numerics;

namespace YorvantilGame.Engine;

/// <summary>The fixed layout of a board, shared by every position of a game.</summary>
public class Map
{
    public virtual int MapID { get; set; } = 1;
    public virtual string? MapName { get; set; }

    /// <summary>The path finder extends no journey whose cost has reached this.</summary>
    public int MaxDistance { get; set; }

    public Dictionary<int, Block> Blocks { get; set; } = [];

    /// <summary>Where each player may deploy. The three rows below are by player ID too.</summary>
    public Dictionary<int, int[]>? StartingBlockIDsAll { get; set; }

    public Dictionary<int, int[]>? StartingBlockIDs_InOrderOfUse_Back { get; set; }
    public Dictionary<int, int[]>? StartingBlockIDs_InOrderOfUse_Middle { get; set; }
    public Dictionary<int, int[]>? StartingBlockIDs_InOrderOfUse_Front { get; set; }

    /// <summary>How many of each player's graveyard places are taken.</summary>
    public Dictionary<int, int> DeathCounter { get; set; } = [];

    /// <summary>Each player's graveyard: numbered places beside the board.</summary>
    public Dictionary<int, Dictionary<int, Vector3>>? DeathLocations { get; set; }

    public Dictionary<int, OrderedSet<int>> BlockIDsByTerrainTypeID { get; set; } = [];

    public override string? ToString() => DisplayExtension.Named(MapID, MapName);
}
