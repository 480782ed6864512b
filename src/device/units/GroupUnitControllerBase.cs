using Slot = YorvantilGame.Engine.YESS.AbilitySettingType;

namespace YorvantilGame.Device;

/// <summary>The scene's one way to the unit views: it finds the view that an event concerns. A game fills its hooks.</summary>
/// <remarks>
/// An operation is given the unit as the event left it. While the computer's turn is replayed that is not the live unit, which is
/// already at the end of the turn.
/// </remarks>
public abstract class GroupUnitControllerBase : Component
{
    public Dictionary<int, SingleUnitController> SingleUnitControllers { get; set; } = [];

    /// <summary>The template that is shown on a unit under an effect, by effect ID.</summary>
    public Dictionary<int, MagicController> MagicControllerEffects { get; set; } = [];

    public SingleUnitController? LeadershipAuraCurrentlyOn { get; set; }

    /// <summary>A view is about to play an ability use.</summary>
    public abstract void PreAbility(
        SingleUnitController caller, Ability ability, Block? to, AftermathProjectile? projectileAftermath);

    /// <summary>A view has started an ability use.</summary>
    public abstract void PostAbility(
        SingleUnitController caller, Ability ability, Block? to, AftermathProjectile? projectileAftermath);

    /// <summary>A view has come to rest.</summary>
    public abstract void LazyFix(SingleUnitController caller);

    /// <summary>A hit has arrived, and a view is about to react to it.</summary>
    public abstract void PreReact(SingleUnitController caller, Block? from, Ability? attackedBy, Slot abilitySlot);

    public abstract SceneObject? GetMapGroundMagicHolder();

    /// <summary>The slot in which an archetype plays an ability; null when the ability is not animated.</summary>
    public abstract Slot? GetAbilitySlot(int archetypeID, int abilityID);

    /// <summary>Registers a view. The unit of a continued game comes with effects, which are shown at once.</summary>
    public void AddSingleUnitController(SingleUnitController suc)
    {
        SingleUnitControllers[suc.UnitFor.UnitID] = suc;
        SUCAttackResponse? unused = null;
        foreach (var effectID in suc.UnitFor.EffectedByEffectID.Keys)
        {
            AddEffect(suc.UnitFor, effectID, ref unused);
        }
    }

    public void Reset() => SingleUnitControllers = [];

    /// <returns>The view's stop frame.</returns>
    public int? MoveUnitToPoint(Unit unit, Journey journey, bool canSee)
    {
        if (unit.PrevLocationBlockID == unit.LocationBlockID)
        {
            return null;
        }

        var view = Show(unit);
        view?.Move(journey, canSee);
        return view?.StopFrame;
    }

    public void Attack(
        Unit attacker, Ability ability, Block? fromBlock, Block? toBlock, Aftermath aftermath, bool hideMagicEffect,
        ref SUCAttackResponse? sar)
    {
        // A unit that this very use promoted still plays it as what it was.
        var slot = GetAbilitySlot(attacker.ArchetypeID, ability.AbilityID)
            ?? (aftermath.PromotionEarned is { } promotion ? GetAbilitySlot(promotion.FromArchetypeID, ability.AbilityID) : null);
        if (slot is { } action)
        {
            Show(attacker)?.Attack2(ability, action, fromBlock, toBlock, aftermath, hideMagicEffect, ref sar);
        }
    }

    /// <returns>The view's stop frame.</returns>
    public int? Death(Unit victim, Block? from, Ability? attackedByAbility, YESS.Delta? delta, SUCAttackResponse? sar)
    {
        var view = Show(victim);
        view?.Death(from, attackedByAbility, delta, sar);
        return view?.StopFrame;
    }

    public void GetHitMaybeDie(
        Unit forUnit, bool wasKilled, Ability attackedBy, Block? attackedFromBlock, YESS.Delta delta, SUCAttackResponse? sar)
    {
        if (wasKilled)
        {
            Death(forUnit, attackedFromBlock, attackedBy, delta, sar);
        }
        else if (delta.HP < 0)
        {
            Show(forUnit)?.GetHit(attackedFromBlock, attackedBy, delta, sar);
        }
        else
        {
            Show(forUnit)?.Buffed(attackedFromBlock, attackedBy, delta, sar);
        }
    }

    public void Lazy(Unit unit, bool wwwFieldReversed, int currentTurn)
    {
        if (SingleUnitControllers.ContainsKey(unit.UnitID))
        {
            Show(unit)?.Lazy(from: null, by: null, delta: null, new SUCAttackResponse());
        }
    }

    public void DrawHPMana(Unit unit, YESS.Delta? delta) => Show(unit)?.DrawHPMana2(delta);

    public void Stealthness(Unit unit, YESS.StealthState state) => Show(unit)?.Stealthness(state);

    public void AddEffect(Unit unit, int effectID, ref SUCAttackResponse? sar)
    {
        if (MagicControllerEffects.GetValueOrDefault(effectID) is { IsPresent: true } template)
        {
            Show(unit)?.AddEffect(effectID, template, ref sar);
        }
    }

    public void RemoveEffect(Unit unit, int effectID) => Show(unit)?.RemoveEffect(effectID);

    public void ResetDirection(Unit unit) => Show(unit)?.ResetDirection();

    public void LeadershipAuraTogglePrevOff()
    {
        if (LeadershipAuraCurrentlyOn is { IsPresent: true } view)
        {
            view.LeadershipAuraToggle(false);
            LeadershipAuraCurrentlyOn = null;
        }
    }

    /// <summary>Shows the aura of the unit's leader, or its own when it has none.</summary>
    public void AuraToggleOn(Unit unit)
    {
        if (unit.Alive && Den.Cave.GetUnit_AreYouSure(unit.LeaderUnitID ?? unit.UnitID) is { Alive: true } leader)
        {
            LeadershipAuraCurrentlyOn = SingleUnitControllers[leader.UnitID];
            LeadershipAuraCurrentlyOn.LeadershipAuraToggle(true);
        }
    }

    public void NextTurnCalled()
    {
        foreach (var view in SingleUnitControllers.Values.Where(view => view.Owner.ActiveInScene))
        {
            view.UpdateCurrentTurn();
        }
    }

    public void ShowHidePointsDisplays(int unitID, bool show) => SingleUnitControllers[unitID].ShowHidePointsDisplays(show);

    public void LocalRotation(int unitID, Quaternion rotation) => SingleUnitControllers[unitID].Owner.LocalRotation = rotation;

    /// <summary>Hands the unit's state to its view and returns the view; null once the scene has destroyed it.</summary>
    private SingleUnitController? Show(Unit unit)
    {
        var view = SingleUnitControllers[unit.UnitID];
        view.Shown = unit;
        return view.IsPresent ? view : null;
    }
}
