namespace YorvantilGame.Device;

/// <summary>Turns one outcome into calls on the unit views, all within one frame, and gives no hidden unit away.</summary>
/// <param name="position">The game as the outcome left it.</param>
/// <param name="looks">How the human sees each unit afterwards. A unit that is not listed stays as it looks.</param>
internal sealed class OutcomePlayer(Aftermaths afters, TurnState position, Dictionary<int, YESS.StealthState> looks)
{
    private readonly GroupUnitControllerBase _views = Y.GroupUnitControl;
    private readonly OrderedMap<int, Aftermath> _records = afters.VictimsByUnitID ?? [];
    private readonly Dictionary<int, SUCAttackResponse?> _responses = [];

    /// <summary>The units that are hidden before the outcome or after it.</summary>
    private readonly HashSet<int> _partlyUnseen = [];

    /// <returns>The frames until the hit of the outcome's ability arrives.</returns>
    public int Play()
    {
        _partlyUnseen.UnionWith(_views.SingleUnitControllers.Keys.Where(unitID => IsHiddenNow(unitID) || EndsHidden(unitID)));

        // A unit appears before it fires, and is seen to cloak before it vanishes.
        ShowConcealment(hiding: false);
        foreach (var unitID in InOrderOfPlay())
        {
            var after = _records[unitID];
            var playsAsAttacker = afters.AttackerUnitIDs.Contains(unitID) && !IsTheMover(after);
            var (response, attackedBy) = playsAsAttacker ? default : FindAttack(after);
            response ??= new SUCAttackResponse();
            ApplyUnitAftermath(after, ref response, attackedBy);
            _responses[unitID] = response;
        }

        ShowConcealment(hiding: true);
        return _responses.Values.Max(response => response?.AbilityHitArrivesAfterFrames) ?? 0;
    }

    private static void FollowWithCamera(Block? block)
    {
        if (block is not null && SettingsYorv.AutoCameraMove)
        {
            Y.Camera.MoveCameraToSee(block.ToVector3);
        }
    }

    private bool IsHiddenNow(int unitID) => _views.SingleUnitControllers[unitID].IsHidden;

    private bool EndsHidden(int unitID) =>
        looks.TryGetValue(unitID, out var look) ? look == YESS.StealthState.Hidden : IsHiddenNow(unitID);

    private void ShowConcealment(bool hiding)
    {
        foreach (var (unitID, look) in looks)
        {
            if (hiding == (look == YESS.StealthState.Hidden) && _views.SingleUnitControllers.ContainsKey(unitID))
            {
                _views.Stealthness(position.GetUnit(unitID), look);
            }
        }
    }

    /// <summary>Attackers first, since they tell when each hit arrives; then victims; then the rest, with the mover.</summary>
    private IEnumerable<int> InOrderOfPlay() => afters.AttackerUnitIDs.Concat(afters.VictimUnitIDs)
        .Where(unitID => !IsTheMover(_records[unitID]))
        .Concat(_records.Keys)
        .Distinct();

    private bool IsTheMover(Aftermath after) => after.OriginalCommandWasMove && after.ForUnitID == afters.AbilityUserUnitID;

    /// <summary>The first attacker of a unit whose own animation has been started, with the ability that it used.</summary>
    private (SUCAttackResponse? Response, Ability? Ability) FindAttack(Aftermath after)
    {
        foreach (var (attackerID, abilityID) in after.AbilityUsedsAgainstThisByUnitID ?? [])
        {
            // A unit that only lost the shield of the one that was shot has the weapon on its record too.
            var ability = RuleBook.Abilitys[abilityID];
            var standsBy = ability.What.ReactToDamageType is not null && after.Delta.Zero();
            if (!standsBy && _responses.TryGetValue(attackerID, out var response))
            {
                return (response, ability);
            }
        }

        return default;
    }

    private void ApplyUnitAftermath(Aftermath after, ref SUCAttackResponse? sar, Ability? attackedByAbility)
    {
        if (position.GetUnit(after.ForUnitID) is not { } unit)
        {
            return;
        }

        var (from, to) = (Den.Cave.GetBlock(after.FromBlockID), Den.Cave.GetBlock(after.ToBlockID));
        if (!after.Moved && _views.SingleUnitControllers.Values.Any(view => view.IsHidden && view.ShownBlock == to))
        {
            // Whoever helps a hidden unit must not be seen to aim at it.
            to = from;
        }

        if (after.UnitUsedAbility is { } ability)
        {
            _views.Attack(unit, ability, from, to, after, hideMagicEffect: !SettingsYorv.ShowFighting, ref sar);
        }

        ShowWay(unit, after, from, to);
        ShowReaction(unit, after, from, attackedByAbility, sar);
        ShowEffects(unit, after, ref sar);
    }

    /// <summary>A move is shown only if both its ends are seen: else it would tell where a hidden unit was, or is.</summary>
    private void ShowWay(Unit unit, Aftermath after, Block? from, Block? to)
    {
        var seenThroughout = !_partlyUnseen.Contains(unit.UnitID);
        if (!EndsHidden(unit.UnitID))
        {
            FollowWithCamera(seenThroughout || !after.Moved ? from : null);
            FollowWithCamera(to);
        }

        if (to is not null && after is { Moved: true, JourneyPathway: { } journey })
        {
            _views.MoveUnitToPoint(unit, journey, seenThroughout);
        }
    }

    /// <summary>A reaction shows the change of health itself, when the hit lands.</summary>
    private void ShowReaction(Unit unit, Aftermath after, Block? from, Ability? attackedBy, SUCAttackResponse? sar)
    {
        if (attackedBy is not null)
        {
            _views.GetHitMaybeDie(unit, after.WasKilled, attackedBy, from, after.Delta, sar);
        }
        else if (after.WasKilled)
        {
            _views.Death(unit, from, attackedByAbility: null, after.Delta, sar ?? new SUCAttackResponse());
        }
        else if (!after.Delta.Zero())
        {
            _views.DrawHPMana(unit, after.Delta);
        }
    }

    private void ShowEffects(Unit unit, Aftermath after, ref SUCAttackResponse? sar)
    {
        foreach (var added in after.EffectsAdded.Values)
        {
            _views.AddEffect(unit, added.EffectID, ref sar);
        }

        foreach (var effectID in after.EffectsRemoved)
        {
            _views.RemoveEffect(unit, effectID);
        }
    }
}
