/*
 * Serves as the yardstick for Pathfinder: slow, but short enough to check by reading. From starts
 * a journey and Walk extends it by one link at a time, calling itself for further steps. Cost
 * prices a step or forbids it, asking MayTurn about headings and IsPassable about ships and zones,
 * and Merge decides which journey to a block is kept. The order in which blocks enter the result
 * is part of the answer, so reordering the merges can change it.
 */
namespace YorvantilGame.Engine.Tests;

/// <summary>The path search at its simplest: every path is tried, and each is a journey of its own.</summary>
internal sealed class PlainSearch(SnapShot ss, PathingOptions po, int? playerID, int maxRange, bool useOverCharges)
{
    public Dictionary<int, Journey> From(int blockID)
    {
        var start = new Journey();
        start.StartCaster(blockID);
        // An empty connection stands for having no heading yet, which leaves the first step free
        // to go in any permitted direction.
        return Walk(start, new BlockConnection());
    }

    private Dictionary<int, Journey> Walk(Journey start, BlockConnection cameBy)
    {
        Dictionary<int, Journey> result = [];
        if (start.MoveCost >= Den.Cave.Map.MaxDistance)
        {
            return result;
        }

        if (start.MoveCost == 0)
        {
            // The starting block enters the result here without the approver being asked.
            result[start.FinalBlockID] = start;
        }

        foreach (var (to, link) in Den.Cave.Blocks[start.FinalBlockID].ConnectedToBlockIDsByBlockID)
        {
            // A step beyond the range is dropped unless overcharges are on. With range 4 and 3
            // spent, a step of 3 makes 6: with overcharges it is kept, but the path ends there.
            if (start.BlocksInJourney.Contains(to) || Cost(start, link, cameBy) is not { } cost
                || (!useOverCharges && cost > maxRange))
            {
                continue;
            }

            var journey = new Journey();
            journey.StartPathfinder(start.StartBlockID, to, cost, start.PathwayNToBlockID);
            Merge(result, journey);
            if (cost < maxRange)
            {
                // The walk goes on even if Merge turned the journey down, because a journey
                // refused here may still lead to an accepted one.
                Walk(journey, link).Values.ToList().ForEach(further => Merge(result, further));
            }
        }

        return result;
    }

    private int? Cost(Journey start, BlockConnection link, BlockConnection cameBy)
    {
        var block = Den.Cave.Blocks[link.ConnectedToBlockID];
        var rule = po is { CountTerrain: true, AllowedTerrainByTerrainTypeID: { } table }
            ? table[block.TerrainTypeID]
            : Pathfinder.SingleMoveCost;
        if (!rule.Allowed || (po.DirectionalMover && !MayTurn(link, cameBy)))
        {
            return null;
        }

        // A blocked block costs the whole range instead of its terrain, so it can be entered but
        // not left.
        return playerID is not { } player || IsPassable(ss.BlockDatas[block.BlockID], player)
            ? start.MoveCost + rule.MoveCost
            : maxRange;
    }

    /// <summary>
    /// With no list of directions nothing is permitted. Under the one-direction rule a step must
    /// keep the heading of the step before it.
    /// </summary>
    private bool MayTurn(BlockConnection link, BlockConnection cameBy) =>
        po.AllowedStartingDirections?.Contains(link.DirectionToConnection) == true
        && (link.DirectionToConnection != YESS.Direction.Degree || link.DirectionToConnectionDegree != po.DirectionalMover_Degree)
        && (!po.DirectionalMoverOnlyOneDirection
            || cameBy.DirectionToConnection == YESS.Direction.None
            || Heading(cameBy) == Heading(link));

    /// <summary>
    /// Degrees count only for a link that is headed by degrees; on a compass link they are ignored.
    /// </summary>
    private static (YESS.Direction, float?) Heading(BlockConnection link) =>
        (link.DirectionToConnection,
            link.DirectionToConnection == YESS.Direction.Degree ? link.DirectionToConnectionDegree : null);

    private bool IsPassable(BlockData block, int player)
    {
        if (ss.GetUnit(block.UnitIDOccupying) is { } occupant && ss.CanSee(player, occupant.UnitID))
        {
            // Passing a seen enemy takes both permissions, passing one's own ship only the first.
            // An unseen ship does not block.
            if (!po.AllowedToJumpOverFriends || (occupant.PlayerID != player && !po.AllowedToJumpOverEnemies))
            {
                return false;
            }
        }

        return !po.CountZoCs || !block.UnderUnitIDZoneOfControl
            .Where(unitID => !(po.AllowedToJumpOverFriends && ss.AreFriends(ss.GetUnit(unitID).PlayerID, player)))
            .Any(unitID => ss.CanSee(player, unitID));
    }

    private void Merge(Dictionary<int, Journey> result, Journey journey)
    {
        // The old journey stays only if the new one is neither cheaper nor shorter. A new path
        // costing 5 with fewer steps therefore replaces a longer one costing 2.
        var keepOld = result.TryGetValue(journey.FinalBlockID, out var old)
            && journey.MoveCost >= old.MoveCost
            && journey.PathwayNToBlockID.Count >= old.PathwayNToBlockID.Count;
        if (!keepOld && (po.JourneyApprover is null || po.JourneyApprover(ss, journey, null)))
        {
            result[journey.FinalBlockID] = journey;
        }
    }
}
