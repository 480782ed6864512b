/*
 * Works out where a move really ends. Execute shortens the journey, lets RefusalOf reject a bad
 * destination, then looks for an ambush and records the way in the user's outcome. Each shortened
 * journey is also written back to basic.JourneyHere, so that the command and the outcome agree.
 */
namespace YorvantilGame.Engine;

/// <summary>Executes a move, which a hidden enemy on the way cuts short.</summary>
public sealed class RelocationActionController : ActionController
{
    public override YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn)
    {
        var use = new AbilityUse(basic);
        var action = (ActionRelocation)actionOn;
        outcomes = use.BeginOutcomes(out var ofUser, asMove: true);
        counters = null;

        // Shortening comes first because the later checks must look at the block where the mover
        // will actually stop.
        var journey = basic.JourneyHere = StopEarly(use.Journey, action.StopEarlyByNSteps);
        if (RefusalOf(use, action, journey.FinalBlockID) is { } refusal)
        {
            return refusal;
        }

        if (basic.ForScenarioTesting)
        {
            // A scenario must not depend on what its side cannot see.
            use.Memory.GetBlockData(journey.FinalBlockID).UnitIDOccupying = null;
        }
        else if (FindAmbush(use, journey) is var (ambusherID, openSteps))
        {
            // HaltingAfter reads the first and last of these steps, so there must be at least one;
            // the mover's own starting block provides it.
            journey = basic.JourneyHere = HaltingAfter(openSteps, journey.MoveCost);
            counters = [new() { CounterAttackerUnitID = ambusherID, AttackedBlock = journey.FinalBlockID }];
        }
        else if (use.Memory.GetOccupantID(journey.FinalBlockID) is not null)
        {
            // A forced move has no path to be stopped on, and two units cannot share a block.
            return YESS.Success.EnemyUnitOnTileAlready;
        }

        ofUser.Moved = true;
        ofUser.ToBlockID = journey.FinalBlockID;
        ofUser.JourneyPathway = journey;
        return YESS.Success.AbilitySuccessful;
    }

    /// <summary>
    /// On a path of five blocks (steps 0 to 4), skipping 2 stops at step 2 and keeps three blocks.
    /// Skipping more than 4 stops at step 1, or at step 0 if the path has only one block.
    /// </summary>
    private static Journey StopEarly(Journey journey, int? bySteps)
    {
        if (bySteps is not { } skipped)
        {
            return journey;
        }

        var lastStep = journey.PathwayNToBlockID.Count - 1;
        var stopStep = skipped <= lastStep ? lastStep - skipped : Math.Min(1, lastStep);
        return Journey.Along([.. journey.PathwayNToBlockID.Values[..(stopStep + 1)]], journey.MoveCost);
    }

    /// <summary>
    /// Null means no objection. That includes a destination held by an enemy the mover does not
    /// know of: refusing would give it away, so Execute deals with it afterwards.
    /// </summary>
    private static YESS.Success? RefusalOf(in AbilityUse use, ActionRelocation action, int finalBlockID)
    {
        var (ss, mover) = (use.Memory, use.User);
        if (action.VerifyArchetypeCanMoveToTerrain && !mover.Archetype.MayEnter(use.To))
        {
            return YESS.Success.UnitNotAllowedOnTerrain;
        }

        if (ss.GetUnitByBlockID(finalBlockID) is not { } occupant)
        {
            return null;
        }

        if (ss.AreFriends(mover.PlayerID, occupant.PlayerID))
        {
            return YESS.Success.FriendlyUnitOnTileAlready;
        }

        var isKnown = ss.Notes.PossibleVictimsEnemy.Contains(occupant.UnitID) || ss.CanSee(mover.PlayerID, occupant.UnitID);
        return isKnown ? YESS.Success.EnemyUnitOnTileAlready : null;
    }

    /// <summary>The first hidden unit on the path, and the steps before it on which the mover has room to stop.</summary>
    private static (int AmbusherID, OrderedMap<int, int> OpenSteps)? FindAmbush(in AbilityUse use, Journey journey)
    {
        var path = journey.BlocksInJourney;
        var openSteps = new OrderedMap<int, int>();
        for (var step = 0; step < path.Count; step++)
        {
            if (use.Memory.GetOccupantID(path[step]) is not { } occupantID || occupantID == use.User.UnitID)
            {
                // The mover's own block counts as open, since it is leaving it.
                openSteps.Add(step, path[step]);
            }
            else if (!use.Memory.CanSee(use.User.PlayerID, occupantID))
            {
                return (occupantID, openSteps);
            }
        }

        return null;
    }
}
