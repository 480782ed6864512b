namespace YorvantilGame.Engine;

/// <summary>One question of reach, and the rules that it sets for a single step.</summary>
internal readonly record struct PathQuery(
    SnapShot Position,
    Unit? ForUnit,
    PathingOptions Options,
    int? PlayerID,
    int StartBlockID,
    int MaxRange,
    bool UseOverCharges,
    bool BeginGameCheck)
{
    private Dictionary<int, ArchetypeAllowedTerrain>? TerrainTable =>
        Options.CountTerrain ? Options.AllowedTerrainByTerrainTypeID : null;

    /// <summary>Whether a path is worth just its number of steps: each costs 1, and nothing looks at the way it came.</summary>
    public bool OnlyStepsCount()
    {
        if (Options.DirectionalMover || Options.JourneyApprover is not null)
        {
            return false;
        }

        return TerrainTable is not { } table || table.Values.All(rule => !rule.Allowed || rule.MoveCost == 1);
    }

    /// <summary>What it takes to enter the block, from whichever side.</summary>
    public Toll TollFor(Block block)
    {
        if (BeginGameCheck)
        {
            return new Toll(Allowed: true, Cost: 0, EndsPath: true);
        }

        var terrain = TerrainTable?[block.TerrainTypeID] ?? Pathfinder.SingleMoveCost;
        var obstructed = PlayerID is { } playerID && Obstructs(Position.ReadBlockData(block.BlockID), playerID);
        return new Toll(terrain.Allowed, terrain.MoveCost, obstructed);
    }

    public bool AllowsDirection(BlockConnection link, BlockConnection? previous)
    {
        if (!Options.DirectionalMover || BeginGameCheck)
        {
            return true;
        }

        var direction = link.DirectionToConnection;
        var byHeading = direction == YESS.Direction.Degree;
        if (Options.AllowedStartingDirections?.Contains(direction) != true
            || (byHeading && link.DirectionToConnectionDegree == Options.DirectionalMover_Degree))
        {
            return false;
        }

        if (!Options.DirectionalMoverOnlyOneDirection || previous is null or { DirectionToConnection: YESS.Direction.None })
        {
            return true;
        }

        return direction == previous.DirectionToConnection
            && (!byHeading || link.DirectionToConnectionDegree == previous.DirectionToConnectionDegree);
    }

    // What the player cannot see is never in the way, or the reach shown would give it away.
    private bool Obstructs(BlockData block, int playerID) =>
        (block.UnitIDOccupying is { } occupantID && !MayJump(occupantID, playerID) && Position.CanSee(playerID, occupantID))
        || (Options.CountZoCs && IsInSeenZoneOfControl(block, playerID));

    private bool MayJump(int unitID, int playerID) =>
        Options.AllowedToJumpOverFriends && (Options.AllowedToJumpOverEnemies || Position.GetUnit(unitID).PlayerID == playerID);

    private bool IsInSeenZoneOfControl(BlockData block, int playerID)
    {
        foreach (var unitID in block.UnderUnitIDZoneOfControl)
        {
            var friendly = Options.AllowedToJumpOverFriends && Position.AreFriends(Position.GetUnit(unitID).PlayerID, playerID);
            if (!friendly && Position.CanSee(playerID, unitID))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The price of entering a block. One that ends the path uses up the whole range instead of its cost.</summary>
    public readonly record struct Toll(bool Allowed, int Cost, bool EndsPath);
}
