/*
 * Changes a unit's points and carries the consequences through. Unit_Action_HealHurtUnit leads to
 * Unit_Killed when health runs out, or to LevelUp when experience suffices, and LevelUp may go on
 * to Unit_Promote. They work on the unit that SetUnit has put in hand, and note what happened in
 * its aftermath record. Death and promotion both pass through Move_ExecuteValidatedMove, and a
 * death also refreshes the AllAlive flags by which GameOverCheck judges.
 */
namespace YorvantilGame.Engine;

// Health, experience, promotion and death.
public static partial class Engine2
{
    private const int ExperiencePerLevel = 100;

    /// <summary>Changes the points of the unit in hand, which may kill it or raise its level. The dead stay dead.</summary>
    public static void Unit_Action_HealHurtUnit(BaseTransmittingData basic, YESS.Delta delta)
    {
        var unit = basic.Unit;
        if (!unit.Alive)
        {
            return;
        }

        // Only the upper end is capped here: 8 of 10 plus 5 gives 10, while 3 minus 5 gives -2,
        // which Unit_Killed then sets to 0.
        unit.HealthPoints = Math.Min(unit.HealthPoints + delta.HP, unit.Archetype.HealthPoints);
        if (unit.HealthPoints <= 0)
        {
            // Unit_Killed adds the delta to the aftermath itself, so going on from here would
            // count it twice.
            Unit_Killed(basic, delta);
            return;
        }

        unit.ManaPoints = Math.Max(0, Math.Min(unit.ManaPoints + delta.MP, unit.Archetype.ManaPoints));
        unit.ExperiencePoints += delta.XP;
        // The record receives the delta as it was given, not as it was capped: healing 5 at 8 of
        // 10 is passed on as 5.
        basic.UnitAftermath.Delta.Addition(delta);
        if (unit.ExperiencePoints >= ExperiencePerLevel)
        {
            LevelUp(basic);
        }
    }

    /// <summary>Turns the unit in hand into a fresh one of another kind. It keeps its level, place and effects.</summary>
    public static void Unit_Promote(BaseTransmittingData basic, AftermathPromotion aftermathPromotion)
    {
        var unit = basic.Unit;
        // This second unit only supplies starting values. The unit in hand stays the same object,
        // so whatever refers to it remains valid.
        var fresh = new Unit(
            RuleBook.Archetypes[aftermathPromotion.ToArchetypeID], unit.GameID, unit.PlayerID, unit.UnitID, unit.LeaderUnitID,
            unit.LocationBlockID, unit.Alive, unit.HumanControlled, unit.Sex, unit.CharacterName);

        // Only the old kind knows which leadership aura is to be withdrawn.
        Move_Aura_StopEmmiters(basic);

        unit.Archetype = fresh.Archetype;
        unit.HealthPoints = fresh.HealthPoints;
        unit.ManaPoints = fresh.ManaPoints;
        unit.ExperiencePoints = 0;
        unit.BaseDefense = fresh.BaseDefense;
        unit.CurrentLayer = fresh.CurrentLayer;
        unit.ProjectilesByAbilityID = fresh.ProjectilesByAbilityID ?? [];
        unit.AbilityCooldownTurnsLeftByAbilityID = fresh.AbilityCooldownTurnsLeftByAbilityID;

        basic.UnitAftermath.PromotionEarned = aftermathPromotion.Copy();
        // A move from the block to itself, run last so that its rules see the new archetype and
        // not the old one.
        Move_ExecuteValidatedMove(basic, stationary: true, unit.LocationBlockID, unit.LocationBlockID);
    }

    /// <summary>Kills the unit in hand. It stays in the position, dead and off the board.</summary>
    public static void Unit_Killed(BaseTransmittingData basic, YESS.Delta delta)
    {
        var unit = basic.Unit;
        (unit.HealthPoints, unit.ManaPoints, unit.Alive) = (0, 0, false);
        Move_ExecuteValidatedMove(basic, stationary: false, unit.LocationBlockID, toBlockID: null);

        basic.UnitAftermath.Delta.Addition(delta);
        basic.UnitAftermath.WasKilled = true;
        // Has to follow the change of Alive above, because HasLivingUnit goes by that flag.
        MarkWipedOutPlayers(basic.Memory);
    }

    /// <summary>Kills a unit outright, outside any command.</summary>
    public static void ForceKillUnit(SnapShot ss, Unit unitFromThisSS)
    {
        if (!unitFromThisSS.Alive)
        {
            return;
        }

        var basic = new BaseTransmittingData(
            ss, ability: null, Den.Cave.GetBlock(unitFromThisSS.LocationBlockID), attackTo: null, journey: null,
            forUnitMoving: false, unitFromThisSS.UnitID, forScenarioTesting: true);
        // The constructor only stores the attacker's ID. Without this call, reading basic.Unit in
        // Unit_Killed would throw.
        basic.SetUnit(unitFromThisSS.UnitID);
        // The delta is built while the points are still there: a unit with 7 health and 3 mana is
        // recorded as -7 and -3.
        Unit_Killed(basic, new YESS.Delta(-unitFromThisSS.HealthPoints, -unitFromThisSS.ManaPoints, 0));
    }

    private static void LevelUp(BaseTransmittingData basic)
    {
        var unit = basic.Unit;
        unit.Level++;
        // Experience beyond the threshold is not carried over: 90 plus 30 makes 120, which gives
        // one level and leaves 0.
        unit.ExperiencePoints = 0;
        basic.UnitAftermath.LevelUp = true;

        // Promotion comes only on reaching exactly this level: with a value of 3, the step from 2
        // to 3 triggers it and the step to 4 does not.
        if (unit.Archetype.PromotionAtLevel != unit.Level)
        {
            return;
        }

        // A single option is applied at once. Several are only listed in the aftermath and the
        // unit keeps its kind; with none, nothing happens.
        switch (unit.Archetype.PromotionsAllowedToArchetypeID)
        {
            case { Count: 1 } only:
                Unit_Promote(basic, new AftermathPromotion { FromArchetypeID = unit.ArchetypeID, ToArchetypeID = only.First() });
                break;
            case { Count: > 1 } choices:
                basic.UnitAftermath.PromotionEarnableArchetypeID = [.. choices];
                break;
        }
    }

    private static void MarkWipedOutPlayers(SnapShot ss)
    {
        foreach (var (playerID, player) in ss.PlayerDatas)
        {
            if (!HasLivingUnit(ss, playerID))
            {
                player.AllAlive = false;
                player.UnitsKilled++;
            }
        }
    }

    /// <summary>
    /// Dead units remain in Units, so being listed there is not enough. A player without any units
    /// gets false.
    /// </summary>
    internal static bool HasLivingUnit(SnapShot ss, int playerID)
    {
        foreach (var unit in ss.Units.Values)
        {
            if (unit.Alive && unit.PlayerID == playerID)
            {
                return true;
            }
        }

        return false;
    }
}
