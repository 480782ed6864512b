/*
 * Compares two blocks for one unit and weighs the difference with RuleBook.Seed.Move.
 * GetBlockScoringData2 gathers terrain, danger and effects into a BlockScoreData, and
 * ScoreBlockScore2 turns that into a number kept in its Score. Fields changed after the first
 * scoring no longer affect the result.
 */
using System.Text;

namespace YorvantilGame.Engine;

public static partial class CT2Scoring
{
    /// <summary>Measures what the unit gains and risks by leaving one block for another (the same one to stand still).</summary>
    public static BlockScoreData GetBlockScoringData2(RiskFinder? risk, SnapShot memReadOnly, Unit unit, Block? from, Block to)
    {
        // Without a block to leave, the bonuses left count as 0 and the elevation change is 0,
        // because the entered block is then compared with itself.
        var left = from is null ? null : unit.Archetype.TerrainRuleFor(from);
        var entered = unit.Archetype.TerrainRuleFor(to);
        // Danger is looked up only where the archetype has a rule for the terrain. Without a rule
        // or a risk finder the block counts as harmless: no death, no damage, not revealed.
        var danger = entered is null ? null : risk?.GetRiskForUnitIDBlockID(memReadOnly, unit, to.BlockID);
        return new BlockScoreData
        {
            BlockID = to.BlockID,
            UnitID = unit.UnitID,
            DeltaTerrainElevationFromCurrent = to.Elevation - (from ?? to).Elevation,
            DeltaTerrainDefenseBonus = (left?.GainsDefenceBonus ?? 0) - (entered?.GainsDefenceBonus ?? 0),
            DeltaTerrainGrantsDamageBonus = (left?.GrantsBonusSum ?? 0) - (entered?.GrantsBonusSum ?? 0),
            FromTerrainUnderStatBonus = StatBonusesOn(memReadOnly, from),
            ToTerrainUnderStatBonus = StatBonusesOn(memReadOnly, to),
            CouldBeKilled = danger?.OwnDeath ?? false,
            DamageToSelf = danger?.Delta.HP ?? 0,
            Revealed = danger?.Revealed ?? false,
        };
    }

    /// <summary>The weighted worth of ending on a block; 0 for none.</summary>
    public static float ScoreBlockScore2(BlockScoreData? bs2, StringBuilder? why) =>
        bs2 is null ? 0 : bs2.Score ??= Weigh(bs2, why);

    /// <summary>
    /// Bonuses are left minus entered, so going from defence 1 to 3 arrives here as -2, and the
    /// sign of the weight decides whether that helps.
    /// </summary>
    private static float Weigh(BlockScoreData block, StringBuilder? why)
    {
        var weights = RuleBook.Seed.Move;
        var sum = new WeightedSum(why);
        sum.Add(block.DeltaTerrainDefenseBonus, weights.Terrain_DefenseBonus);
        sum.Add(block.DeltaTerrainElevationFromCurrent, weights.Terrain_ElevationDeltaFromCurrent);
        sum.Add(block.DeltaTerrainGrantsDamageBonus, weights.Terrain_GrantsDamageBonus);
        sum.AddIf(block.Revealed, weights.Terrain_RevealsStealth);
        sum.AddIf(block.WillBeKilled, weights.WillBeKilled);
        sum.AddIf(block.CouldBeKilled, weights.CouldBeKilled);
        sum.Add(block.DamageToSelf, weights.DamageToSelf);
        return sum.Total;
    }

    private static Dictionary<YESS.StatType, int>? StatBonusesOn(SnapShot position, Block? block)
    {
        // A missing block and one with no effects lying on it both give null, not an empty table.
        if (block is null || position.ReadBlockData(block.BlockID).UnderEffectsByEffectID is not { Count: > 0 } lying)
        {
            return null;
        }

        var bonuses = new Dictionary<YESS.StatType, int>();
        foreach (var effect in lying.Keys.Select(effectID => RuleBook.Effects[effectID]))
        {
            // Effects on the same stat add up: 2 and 1 give 3.
            bonuses[effect.BonusBaneStat] = (bonuses.GetValueOrDefault(effect.BonusBaneStat) + effect.BonusBaneValue) ?? 0;
        }

        return bonuses;
    }
}
