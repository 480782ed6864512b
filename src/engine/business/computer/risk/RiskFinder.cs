namespace YorvantilGame.Engine;

/// <summary>Predicts what the enemy could do to a unit on a block, and what an ability would do to its target.</summary>
/// <remarks>Its answers refer to where the enemies stood when it was preloaded. It serves one thread at a time.</remarks>
public sealed class RiskFinder
{
    public RiskFinder()
    {
    }

    public RiskFinder(int forPlayerID) => Preload(forPlayerID);

    /// <summary>Holds the enemies' possible commands.</summary>
    public GenerationRanks Ranked { get; private set; } = new();

    public Dictionary<int, Feasibles> FablesByPlayerID { get; } = [];

    public Dictionary<int, Dictionary<int, Risk>> RisksByUnitIDBlockID { get; } = [];

    /// <summary>Lists every block that the player's enemies can reach with an ability, from the live position.</summary>
    public void Preload(int forPlayerID)
    {
        RisksByUnitIDBlockID.Clear();
        FablesByPlayerID.Clear();
        Ranked = new GenerationRanks();

        var live = Den.Cave.GetCurrentSnapShot();
        var chains = Root.For(live).ChainOfCommandByPlayerID;
        foreach (var enemyID in live.PlayerDatas.Keys.Where(playerID => !live.AreFriends(forPlayerID, playerID)))
        {
            var node = new Wood { ForPlayerID = enemyID, MemoryAtThisPoint = live };
            FablesByPlayerID[enemyID] = CT2Auditions.FindContenders(Ranked, node, enemyID, chains[enemyID], forRisk: true);
        }
    }

    /// <summary>The unit's moves with the risk of each; none when it cannot move.</summary>
    public ValidAbilityBlocks? GetValidAbilityBlocksWithRisksForMove(SnapShot memReadOnly, Unit forUnit)
    {
        var moves = Engine2.Ability_ValidMoveToBlocks(memReadOnly, forUnit.UnitID, includeFriendOccupiedSpots: false);
        return moves is null ? null : WithRisks(moves, blockID => GetRiskForUnitIDBlockID(memReadOnly, forUnit, blockID));
    }

    /// <summary>The ability's targets with the outcome to expect on each.</summary>
    public ValidAbilityBlocks GetValidAbilityBlocksWithRisksForAbility(SnapShot memReadOnly, Unit forUnit, Ability ability)
    {
        var from = forUnit.LocationBlockID ?? Navigator.NoBlock;
        var targets = Engine2.Ability_ValidSpellBlocks(memReadOnly, forUnit.UnitID, from, ability);
        return WithRisks(targets, blockID => CreateRiskForAbilityUsedOnBlock(memReadOnly, forUnit, ability, blockID));
    }

    public Risk? GetRiskForUnitIDBlockID(SnapShot memReadOnly, Unit? forUnit, int blockID) =>
        forUnit is null ? null : CreateRiskForMoveToBlock(memReadOnly, forUnit, Den.Cave.Blocks[blockID]);

    /// <summary>The sum of everything that the enemies could fire at the unit on that block. Worked out once.</summary>
    public Risk CreateRiskForMoveToBlock(SnapShot memReadOnly, Unit forUnit, Block to)
    {
        var known = RisksByUnitIDBlockID.GetOrCreate(forUnit.UnitID);
        if (known.TryGetValue(to.BlockID, out var risk))
        {
            return risk;
        }

        risk = known[to.BlockID] = new Risk();
        foreach (var enemy in FablesByPlayerID.Values)
        {
            var threats = ThreatsInSight(memReadOnly, forUnit.PlayerID, enemy, to);
            if (threats.Count > 0 && Imagine(memReadOnly, forUnit, to) is { } position)
            {
                AddThreats(risk, position, forUnit, to, threats);
            }
        }

        // A watcher gives the ship away whether or not it has anything to fire.
        if (forUnit.GetConcealmentLevel() != 0)
        {
            risk.Revealed = Engine2.RevealedByMovingHere(memReadOnly, forUnit, to);
        }

        return risk;
    }

    /// <summary>What the ability would do on that block; none when it would do nothing.</summary>
    public Risk? CreateRiskForAbilityUsedOnBlock(SnapShot memReadOnly, Unit forUnit, Ability ability, int blockID)
    {
        var target = Den.Cave.Blocks[blockID];
        if (memReadOnly.GetBlockByUnitID(forUnit.UnitID) is not { } from
            || CT2Scoring.GetAbilityScoringData2(memReadOnly, forUnit, ability, from, target, out var done) is not { } outcome)
        {
            return null;
        }

        var risk = new Risk();
        Add(risk, outcome, done, memReadOnly.GetOccupantID(blockID));
        return risk;
    }

    private static ValidAbilityBlocks WithRisks(ValidAbilityBlocks blocks, Func<int, Risk?> riskOf)
    {
        if (blocks.Success != YESS.Success.AbilityValid)
        {
            return blocks;
        }

        blocks.RisksByBlockID = [];
        foreach (var blockID in blocks.BlocksInRange.Keys)
        {
            if (riskOf(blockID) is { } risk)
            {
                blocks.RisksByBlockID[blockID] = risk;
            }
        }

        return blocks;
    }

    /// <summary>The position as the unit's side would see it with the unit on that block; none when it cannot go there.</summary>
    private static SnapShot? Imagine(SnapShot position, Unit unit, Block to)
    {
        var copy = position.CopyForTrial().RemoveHidden(unit.PlayerID);
        if (unit.LocationBlockID == to.BlockID)
        {
            return copy;
        }

        var result = Engine2.Ability_UseAbility(
            copy,
            unit.Archetype.Move,
            unit.UnitID,
            unit.LocationBlockID ?? Navigator.NoBlock,
            to.BlockID,
            forUnitMoving: true,
            forceRelocation: true,
            forScenarioTesting: true,
            out _);
        return result == YESS.Success.AbilitySuccessful ? copy : null;
    }

    private static void AddThreats(Risk risk, SnapShot position, Unit unit, Block to, List<Contender> threats)
    {
        foreach (var threat in threats)
        {
            var attacker = position.GetUnit(threat.UsedByUnitID);
            var from = Den.Cave.Blocks[threat.UsedFromBlockID];
            if (CT2Scoring.GetAbilityScoringData2(position, attacker, threat.Ability, from, to, out var done) is { } outcome)
            {
                Add(risk, outcome, done, unit.UnitID);
            }
        }

        risk.OwnDeath = risk.Delta.HP + unit.HealthPoints < 1;
    }

    /// <summary>Adds what the use does to the ship in question, not what the answers to it or its other victims take.</summary>
    private static void Add(Risk risk, AbilityScoreData outcome, Aftermaths? done, int? shipID)
    {
        risk.Effected = outcome.EffectsDelta;
        if (shipID is { } id && done?.VictimsByUnitID?.GetValueOrDefault(id) is { } onShip)
        {
            risk.Delta.Addition(onShip.Delta);
        }
    }

    /// <summary>The enemy's commands aimed at the block. A hidden ship's are left out, or its reach would give it away.</summary>
    private List<Contender> ThreatsInSight(SnapShot position, int viewerID, Feasibles enemy, Block to)
    {
        var threats = enemy.ContenderGUIDsByBlockID?.GetValueOrDefault(to.BlockID)?.ConvertAll(Ranked.GetContender) ?? [];
        threats.RemoveAll(threat => !IsInSight(threat.UsedByUnitID));
        return threats;

        bool IsInSight(int unitID) => position.GetUnit(unitID).Alive && position.CanSee(viewerID, unitID);
    }
}
