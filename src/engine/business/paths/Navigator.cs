using System.Numerics;

namespace YorvantilGame.Engine;

/// <summary>A game's board: its blocks and links, and the geometry that only the concrete board knows.</summary>
public abstract class Navigator
{
    /// <summary>The block ID of a place where there is no block.</summary>
    public const int NoBlock = -1;

    public Randomizer Ranz { get; } = Randomizer.FromClock();
    public Map Mapped { get; } = new() { MapID = 1, MapName = "" };

    public int MapID => Mapped.MapID;
    public string? MapName => Mapped.MapName;
    public int MaxDistance => Mapped.MaxDistance;
    public Dictionary<int, Block> Blocks => Mapped.Blocks;
    public Dictionary<int, int[]> StartingBlockIDsAll => Mapped.StartingBlockIDsAll ?? [];
    public Dictionary<int, int[]> StartingBlockIDs_InOrderOfUse_Back => Mapped.StartingBlockIDs_InOrderOfUse_Back ?? [];
    public Dictionary<int, int[]> StartingBlockIDs_InOrderOfUse_Middle => Mapped.StartingBlockIDs_InOrderOfUse_Middle ?? [];
    public Dictionary<int, int[]> StartingBlockIDs_InOrderOfUse_Front => Mapped.StartingBlockIDs_InOrderOfUse_Front ?? [];
    public Dictionary<int, OrderedSet<int>> BlockIDsByTerrainTypeID => Mapped.BlockIDsByTerrainTypeID;

    /// <summary>The size of the board in blocks, against which the computer player measures estimated distances.</summary>
    public abstract float DistanceUnsquaredRooted_To_EstimateBlockDistance_Max { get; }

    /// <summary>Fills the empty board. Call it once.</summary>
    public abstract void Load();

    /// <summary>Estimates the steps between two blocks from the squared distance between their positions.</summary>
    public abstract float DistanceUnsquaredRooted_To_EstimateBlockDistance(float diff);

    /// <summary>The block under a point of the board's plane, or <see cref="NoBlock"/>.</summary>
    public abstract int GetBlockIDByVector(Vector3 point);

    public abstract int GetBlockID(int x, int y);

    public virtual int GetBlockID(int x, int y, int z) => y + 1000 * x + 1_000_000 * z;

    /// <summary>
    /// The polygon whose points <see cref="GetBlockIDByVector"/> resolves to the block, counter-clockwise with x to the right
    /// and z up. Its second half runs back along its first, so it fills as a strip. Empty on a board that is not drawn.
    /// </summary>
    public virtual IReadOnlyList<Vector3> GetOutline(int blockID) => [];

    public void AddBlock(Block block)
    {
        Blocks.Add(block.BlockID, block);
        BlockIDsByTerrainTypeID.GetOrCreate(block.TerrainTypeID).Add(block.BlockID);
    }

    public HashSet<int> GetBlockIDByTerrainTypeID(HashSet<int> terrainTypeIDs) =>
        [.. terrainTypeIDs.SelectMany(terrainTypeID => BlockIDsByTerrainTypeID.GetValueOrDefault(terrainTypeID) ?? [])];

    /// <summary>Where the player's next destroyed unit is parked; null unless the board keeps a count for that player.</summary>
    public Vector3? BringOutYourDead(int playerID)
    {
        if (Mapped.DeathLocations?.GetValueOrDefault(playerID) is not { } graves
            || !Mapped.DeathCounter.TryGetValue(playerID, out var last))
        {
            return null;
        }

        var next = graves.ContainsKey(last + 1) ? last + 1 : 0;
        Mapped.DeathCounter[playerID] = next;
        return graves.TryGetValue(next, out var grave) ? grave : null;
    }
}
