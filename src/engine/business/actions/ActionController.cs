namespace YorvantilGame.Engine;

/// <summary>Works out what one kind of action does. It only reports: the rules apply the outcomes afterwards.</summary>
public abstract class ActionController
{
    /// <summary>The executor for the action's kind; null if there is none.</summary>
    public static ActionController? GetNewFromAction(Action act) => act.ActionJackson switch
    {
        Action.ActionType.Relocation => new RelocationActionController(),
        Action.ActionType.Attack => new AttackActionController(),
        Action.ActionType.Create => new CreateActionController(),
        Action.ActionType.PushPull => new PushPullActionController(),
        Action.ActionType.Aura => new AuraActionController(),
        Action.ActionType.ApplyEffect => new ApplyEffectActionController(),
        Action.ActionType.Boomerang => new BoomerangActionController(),
        Action.ActionType.Promotion => new PromotionActionController(),
        _ => null,
    };

    /// <summary>The units that the action affects. A hidden enemy is caught only by an action on the blocks themselves.</summary>
    public static OrderedMap<int, Unit> GetFilteredAllUnits(SnapShot ss, Action act, Unit forUnit)
    {
        var victims = new OrderedMap<int, Unit>();
        foreach (var unitID in ss.Notes.PossibleVictims)
        {
            var unit = ss.GetUnit(unitID);
            var isAimedAt = act.AffectTerrainOrGTAoE
                || (act.AffectEnemies && ss.Notes.PossibleVictimsEnemy.Contains(unitID))
                || (act.AffectFriends && ss.Notes.PossibleVictimsFriendly.Contains(unitID));

            // An earlier action of the same ability may have killed it since the note was made.
            if (isAimedAt && unit.Alive && act.RestrictToTheseArchetypes?.Contains(unit.ArchetypeID) != false)
            {
                victims.Add(unitID, unit);
            }
        }

        if (act.AffectSelf)
        {
            victims[forUnit.UnitID] = forUnit;
        }

        return victims;
    }

    /// <summary>The blocks that the action affects; null if it is not aimed at blocks.</summary>
    public static Dictionary<int, Journey>? GetFilteredTerrainsToAttack(SnapShot ss, Action act)
    {
        var blocks = act.AffectTerrainOrGTAoE ? ss.Notes.DamageableBlocks : null;
        return act.RestrictToTheseTerrains is { } terrainIDs
            ? blocks?.Where(entry => terrainIDs.Contains(Den.Cave.Blocks[entry.Value.FinalBlockID].TerrainTypeID)).ToDictionary()
            : blocks;
    }

    /// <summary>Executes the action for the unit in hand. The outcomes count only if it succeeds.</summary>
    public abstract YESS.Success Execute(
        out Aftermaths outcomes, out List<Countered>? counters, BaseTransmittingData basic, Action actionOn);

    private protected static YESS.Success SuccessIf(bool anythingChanged) =>
        anythingChanged ? YESS.Success.AbilitySuccessful : YESS.Success.NoValidUnitFoundForAbility;

    /// <summary>The way of a unit that is stopped against its will: the steps, then one more spent on the last block.</summary>
    private protected static Journey HaltingAfter(OrderedMap<int, int> steps, int moveCost)
    {
        var journey = new Journey();
        journey.StartPathfinder(steps.Values[0], steps.Values[^1], moveCost, steps);
        return journey;
    }

    /// <summary>The victim's record among the outcomes, added if it has none yet.</summary>
    private protected static Aftermath OutcomeFor(
        Unit victim, Aftermaths outcomes, Unit user, Ability ability, Block from, Block to)
    {
        var records = outcomes.VictimsByUnitID ??= [];
        if (!records.TryGetValue(victim.UnitID, out var outcome))
        {
            outcome = new Aftermath(
                victim.UnitID, from.BlockID, to.BlockID, wasMove: false, isAbilityUser: false, ability, user.UnitID);
            records.Add(victim.UnitID, outcome);
        }

        return outcome;
    }
}
