/*
 * Turns a unit's abilities into candidate commands in two ways. For planning, it tries the targets
 * that are valid right now and drops any use that gets no outcome. For the risk preview, it takes
 * every block in range and measures nothing. Both ask Engine2 which blocks count and end in Enter,
 * which registers the command and lists it for the unit.
 */
namespace YorvantilGame.Engine;

public static partial class CT2Auditions
{
    /// <summary>Adds every use of an ability that has a target and that the rules accept.</summary>
    public static void FindUnitAbilityContenders(
        RiskFinder? risk,
        SnapShot memReadOnly,
        Unit unit,
        Block unitCurrentLocation,
        BlockScoreData? bs2StayHere,
        GenerationRanks ranked,
        bool checkAbilitys,
        List<Guid> contenderGUIDsForUnit,
        Dictionary<int, BlockScoreData> blockScore2ByBlockID)
    {
        foreach (var ability in unit.Archetype.Abilitys.Values)
        {
            // When the look around found nobody, an ability with a Range of 3 is skipped before
            // its target search, while one with a Range of 0 or without PathOptions is still
            // tried.
            if (!checkAbilitys && ability.Where.PathOptions is { Range: not 0 })
            {
                continue;
            }

            foreach (var target in TargetsOf(memReadOnly, unit, ability, unitCurrentLocation))
            {
                if (CT2Scoring.GetAbilityScoringData2(memReadOnly, unit, ability, unitCurrentLocation, target) is not { } outcome)
                {
                    continue;
                }

                // If the ability moves the unit, the block it ends on is measured; otherwise the
                // unit stays put and the use shares the score of its current block.
                var use = new Contender
                {
                    Ability = ability,
                    UsedByUnitID = unit.UnitID,
                    UsedFromBlockID = unitCurrentLocation.BlockID,
                    UsedOnBlockID = target.BlockID,
                    AbilityScore = outcome,
                    BlockScore = outcome.Moved is { } end
                        ? MeasureBlockOnce(risk, memReadOnly, unit, unitCurrentLocation, end, blockScore2ByBlockID)
                        : bs2StayHere,
                };
                Enter(use, ranked, contenderGUIDsForUnit);
            }
        }
    }

    /// <summary>Adds a use of each ability on every block in its range, whether or not a target stands there yet.</summary>
    private static void FindThreats(
        SnapShot position, Unit unit, Block from, GenerationRanks ranked, List<Guid> ofUnit, Dictionary<int, List<Guid>> byBlock)
    {
        foreach (var ability in unit.Archetype.Abilitys.Values)
        {
            var reach = Engine2.Ability_ValidSpellBlocks(position, unit.UnitID, from.BlockID, ability);
            if (reach.Success != YESS.Success.AbilityValid)
            {
                continue;
            }

            // Two abilities that both reach block 7 leave two threats under block 7, each with its
            // own key.
            foreach (var blockID in reach.BlocksInRange.Keys)
            {
                var threat = new Contender
                {
                    Ability = ability,
                    UsedByUnitID = unit.UnitID,
                    UsedFromBlockID = from.BlockID,
                    UsedOnBlockID = blockID,
                };
                Enter(threat, ranked, ofUnit);
                byBlock.GetOrCreate(blockID).Add(threat.GUID);
            }
        }
    }

    /// <summary>
    /// Searches from the given block, which for a post-move ability is the destination and not
    /// where the unit stands. An ability that is not valid gives an empty sequence, so callers can
    /// loop without a check.
    /// </summary>
    private static IEnumerable<Block> TargetsOf(SnapShot position, Unit unit, Ability ability, Block from)
    {
        var targets = Engine2.Ability_ValidSpellBlocks(position, unit.UnitID, from.BlockID, ability);
        return targets.Success == YESS.Success.AbilityValid ? targets.ValidRightNow.Select(id => Den.Cave.Blocks[id]) : [];
    }
}
