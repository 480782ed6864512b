/*
 * Changes a unit's place by undoing, moving and rebuilding. First the unit's marks on blocks (zone
 * of control, auras, concealment) and the effects it received are withdrawn, going by the block
 * sets stored on the unit and by its old location. Then ChangeBlock updates the occupants, and
 * marks and effects are set up again from the new block. Sight comes last because it is read from
 * those marks. A stored set must match the marked blocks, since the next withdrawal relies on it.
 */
namespace YorvantilGame.Engine;

// A unit's change of place, and everything on the board that has to follow it.
public static partial class Engine2
{
    /// <summary>Moves the unit in hand, or takes it off the board, or only works out its surroundings anew.</summary>
    /// <remarks>Nothing is validated here. In every case the unit is left without move points.</remarks>
    public static void Move_ExecuteValidatedMove(BaseTransmittingData basic, bool stationary, int? fromBlockID, int? toBlockID)
    {
        // Must come before ChangeBlock, because LeaveTerrainEffects finds the effects to take off
        // by the block the unit is still on.
        Move_AuraZoC_PrevMoveAurasZoCs(basic);
        if (!stationary)
        {
            ChangeBlock(basic.Memory, basic.Unit, fromBlockID, toBlockID);
        }

        Move_AuraZoC_PostMoveAurasZoCs(basic);
        // Effects picked up on the new block can alter the concealment level, so the margins are
        // marked after them.
        Move_Stealth_RecalculateConcelmentDetectors(basic, basic.Unit.LocationBlockID);
        Move_Stealth_UpdatePlayerCanSeePostMove(basic);
        // Unit_Create allows for this: it fills the move points again after the call.
        basic.Unit.MovePoints = 0;
    }

    /// <summary>Undoes all that the unit in hand gives to its surroundings and receives from them.</summary>
    public static void Move_AuraZoC_PrevMoveAurasZoCs(BaseTransmittingData basic)
    {
        var (ss, unit) = (basic.Memory, basic.Unit);
        UnmapConcealment(ss, unit);
        foreach (var blockID in unit.ZoneOfControlAuraBlockIDs)
        {
            ss.GetBlockData(blockID).UnderUnitIDZoneOfControl.Remove(unit.UnitID);
        }

        Move_Aura_StopEmmiters(basic);
        LeaveAuras(basic);
        LeaveTerrainEffects(basic);
    }

    /// <summary>Sets all of that up again where the unit in hand now stands.</summary>
    public static void Move_AuraZoC_PostMoveAurasZoCs(BaseTransmittingData basic)
    {
        var unit = basic.Unit;
        // A dead unit emits and receives nothing. Its marks are already off the blocks, so only
        // the stored sets need emptying.
        if (!unit.Alive)
        {
            (unit.EmittedAuraSetOnBlockIDs, unit.LeadershipAuraToBlockIDs) = (null, null);
            unit.ZoneOfControlAuraBlockIDs.Clear();
            return;
        }

        Move_ZoC_AddZoneOfControl(basic);
        if (unit.EmittedAura is { } emitted)
        {
            unit.EmittedAuraSetOnBlockIDs = Emit(basic, emitted);
        }

        if (unit.Archetype.LeadershipAura is { } leadership)
        {
            unit.LeadershipAuraToBlockIDs = Emit(basic, leadership);
        }

        // The unit's own auras may be met here a second time, but OfferAura ignores an emitter it
        // has already noted.
        Move_Aura_ApplyEffectsFromBlockPostMove(basic);
    }

    public static void Move_ZoC_AddZoneOfControl(BaseTransmittingData basic)
    {
        var (ss, unit) = (basic.Memory, basic.Unit);
        var reach = unit.GetZoneOfControl2();
        if (!unit.Alive || reach <= 0)
        {
            return;
        }

        unit.ZoneOfControlAuraBlockIDs = BlocksAround(ss, unit, Pathfinder.DefaultAuraing, reach);
        foreach (var blockID in unit.ZoneOfControlAuraBlockIDs)
        {
            ss.GetBlockData(blockID).UnderUnitIDZoneOfControl.Add(unit.UnitID);
        }
    }

    private static void ChangeBlock(SnapShot ss, Unit unit, int? fromBlockID, int? toBlockID)
    {
        var (from, to) = (Den.Cave.GetBlock(fromBlockID), Den.Cave.GetBlock(toBlockID));
        if (unit.LocationBlockID is not null)
        {
            // UpdateSightAround needs the block just left, to review the concealed units that
            // could be detected from there.
            unit.PrevLocationBlockID = from?.BlockID;
        }

        // Only the unit's own entry is cleared, so another unit that holds the block keeps it.
        if (from is not null && ss.GetOccupantID(from.BlockID) == unit.UnitID)
        {
            ss.GetBlockData(from.BlockID).UnitIDOccupying = null;
        }

        // Death overrides the destination: a dead unit ends with no block, whatever toBlockID
        // says.
        unit.LocationBlockID = unit.Alive ? to?.BlockID : null;
        if (unit.LocationBlockID is { } blockID)
        {
            ss.GetBlockData(blockID).UnitIDOccupying = unit.UnitID;
        }
    }

    private static void LeaveTerrainEffects(BaseTransmittingData basic)
    {
        if (basic.Unit.LocationBlockID is not { } blockID)
        {
            return;
        }

        foreach (var (effectID, lying) in basic.Memory.ReadBlockData(blockID).UnderEffectsByEffectID)
        {
            if (lying.AttachedToTerrain)
            {
                Unit_EffectRemove(basic, basic.Unit, basic.UnitAftermath, effectID);
            }
        }
    }

    private static OrderedSet<int> BlocksAround(SnapShot ss, Unit unit, PathingOptions options, int range)
    {
        var journeys = Pathfinder.TravelCostsHash(
            ss, unit, options, unit.PlayerID, unit.LocationBlockID ?? Navigator.NoBlock, range,
            useOverCharges: false, beginGameCheck: false);
        return [.. journeys.Keys];
    }
}
