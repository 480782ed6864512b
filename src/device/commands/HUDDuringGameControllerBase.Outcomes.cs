namespace YorvantilGame.Device;

// An outcome is handed to the views within one frame. They time it among themselves, and raise the frame gate meanwhile.
public abstract partial class HUDDuringGameControllerBase
{
    public void AnimateAftermaths(Aftermaths afters)
    {
        var chosen = ChosenUnit;
        Reset();
        ChosenUnit = chosen;
        ShowLastingMessage();

        foreach (var unitID in afters.ConcealmentStatusChangedUnitIDs)
        {
            ConcealmentLevelChanged(Den.Cave.GetUnit_AreYouSure(unitID));
        }

        AnimateUnits(afters);
        Den.Cave.Turn_AreYouSure.ClearCacheBetweenTurns();
        L_MapDisplayControl.ShowSelectableUnits();
    }

    public void ShowLastingMessage() =>
        GamePermText?.Text = Den.Cave.Turn_AreYouSure.OnlyStealthersAlive ? YTranslate.OnlyStealthersAlive : "";

    /// <summary>Draws a unit as the human sees it: plainly, cloaked, or not at all.</summary>
    public void ConcealmentLevelChanged(Unit? unit)
    {
        if (unit is null)
        {
            return;
        }

        var cloaked = EffectsThatStealh.Exists(effect => unit.UnderEffectCheck(effect.EffectID));
        var whenSeen = cloaked ? YESS.StealthState.Stealthed : YESS.StealthState.Normal;
        Y.GroupUnitControl.Stealthness(unit, CanSee(unit) ? whenSeen : YESS.StealthState.Hidden);
    }

    /// <summary>Attackers first, since their views tell when each hit arrives; then victims; then the rest, with the mover.</summary>
    private static IEnumerable<int> InOrderOfPlay(Aftermaths afters, OrderedMap<int, Aftermath> records) =>
        afters.AttackerUnitIDs.Concat(afters.VictimUnitIDs)
            .Where(unitID => !IsTheMover(records[unitID], afters))
            .Concat(records.Keys)
            .Distinct();

    private static bool IsTheMover(Aftermath after, Aftermaths afters) =>
        after.OriginalCommandWasMove && after.ForUnitID == afters.AbilityUserUnitID;

    /// <summary>The first attacker of a unit whose own animation has been started, with the ability that it used.</summary>
    private static (SUCAttackResponse? Response, Ability? Ability) FindAttack(
        Aftermath after, Dictionary<int, SUCAttackResponse?> responses)
    {
        foreach (var (attackerID, abilityID) in after.AbilityUsedsAgainstThisByUnitID ?? [])
        {
            if (responses.TryGetValue(attackerID, out var response))
            {
                return (response, RuleBook.Abilitys[abilityID]);
            }
        }

        return (null, null);
    }

    private void AnimateUnits(Aftermaths afters)
    {
        var records = afters.VictimsByUnitID ?? [];
        Dictionary<int, SUCAttackResponse?> responses = [];
        foreach (var unitID in InOrderOfPlay(afters, records))
        {
            var after = records[unitID];
            var playsAsAttacker = afters.AttackerUnitIDs.Contains(unitID) && !IsTheMover(after, afters);
            var (response, attackedBy) = playsAsAttacker ? (null, null) : FindAttack(after, responses);
            response ??= new SUCAttackResponse();
            ApplyUnitAftermath(after, ref response, attackedBy);
            responses[unitID] = response;
        }
    }

    private void ApplyUnitAftermath(Aftermath after, ref SUCAttackResponse? sar, Ability? attackedByAbility)
    {
        if (Den.Cave.Turn_AreYouSure.GetUnit(after.ForUnitID) is not { } unit)
        {
            return;
        }

        var views = Y.GroupUnitControl;
        var (from, to) = (Den.Cave.GetBlock(after.FromBlockID), Den.Cave.GetBlock(after.ToBlockID));
        if (after.UnitUsedAbility is { } ability)
        {
            views.Attack(unit, ability, from, to, after, hideMagicEffect: !SettingsYorv.ShowFighting, ref sar);
        }

        if (!after.Delta.Zero())
        {
            views.DrawHPMana(unit, after.Delta);
        }

        FollowWithCamera(unit, from);
        FollowWithCamera(unit, to);
        if (to is not null && after is { Moved: true, JourneyPathway: not null })
        {
            views.MoveUnitToPoint(unit, after.JourneyPathway, CanSee(unit));
        }

        ShowReaction(unit, after, from, attackedByAbility, sar);
        ShowEffects(unit, after, ref sar);
    }

    private void FollowWithCamera(Unit unit, Block? block)
    {
        if (block is not null && SettingsYorv.AutoCameraMove && CanSee(unit))
        {
            Y.Camera.MoveCameraToSee(block.ToVector3);
        }
    }

    private static void ShowReaction(Unit unit, Aftermath after, Block? from, Ability? attackedBy, SUCAttackResponse? sar)
    {
        if (attackedBy is not null)
        {
            Y.GroupUnitControl.GetHitMaybeDie(unit, after.WasKilled, attackedBy, from, after.Delta, sar);
        }
        else if (after.WasKilled)
        {
            Y.GroupUnitControl.Death(unit, from, null, after.Delta, sar);
        }
    }

    private static void ShowEffects(Unit unit, Aftermath after, ref SUCAttackResponse? sar)
    {
        foreach (var added in after.EffectsAdded.Values)
        {
            Y.GroupUnitControl.AddEffect(unit, added.EffectID, ref sar);
        }

        foreach (var effectID in after.EffectsRemoved)
        {
            Y.GroupUnitControl.RemoveEffect(unit, effectID);
        }
    }
}
