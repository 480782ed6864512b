namespace YorvantilGame.Device;

// The choice of a unit, and of what it is to do.
public abstract partial class HUDDuringGameControllerBase
{
    /// <summary>Handles a button in play. Names that stand for none of the chosen unit's abilities change nothing.</summary>
    public void UnitAbilitySelected(string click)
    {
        if (!UnitAbilitySelectedStart(click, out var ability, out var prev) || ability is null)
        {
            return;
        }

        if (ability.When.ManaCost > 0 && ChosenUnit?.ManaPoints <= 0)
        {
            prev?.BackColor(HUDButtonClickedEvent.Red);
            AttackingWithAbility = null;
            GameText.Text = "Not enough mana!";
            return;
        }

        prev?.BackColor(HUDButtonClickedEvent.Green);
        GameText.Text = UnitAbilitySelected(ability) switch
        {
            YESS.Success.AbilityValid when prev is { Castable: YESS.Clickable.No, CastableReason: { } reason } => reason,
            YESS.Success.AbilityValid => $"Select place to use {ability.Who.Name}",
            YESS.Success.AbilitySuccessful => GameText.Text,
            var refusal => YCKE.Errors.FriendlyError(refusal),
        };
    }

    /// <summary>Aims an ability of the chosen unit.</summary>
    /// <returns><c>AbilitySuccessful</c> if it needed no aiming, was tried at once and has left its own message.</returns>
    protected YESS.Success UnitAbilitySelected(Ability? ability)
    {
        if (ability is null || ChosenUnit is not { } unit || Den.Cave.GetBlock(unit.LocationBlockID) is not { } ownBlock)
        {
            return YESS.Success.Unknown;
        }

        (AttackingWithAbility, CurrentUnitGameMode) = (ability, UnitGameMode.AbilityChosen);
        if (ability is { When.CountsAsTurn: false, Where.PathOptions.Range: 0 })
        {
            SquareSelectedDuringGame_Process(ownBlock);
            return YESS.Success.AbilitySuccessful;
        }

        var targets = L_GameControl.ValidSpellBlocks(unit.UnitID, ownBlock.BlockID, ability);
        ClearMarks();
        if (targets.Success == YESS.Success.AbilityValid)
        {
            L_MapDisplayControl.HighlightAbilitySelected(unit, targets);
        }

        MarkChosen(unit, targets);
        return targets.Success;
    }

    /// <summary>Shows where a unit may move, and takes the next click on the board for that move.</summary>
    protected void AimMove(Unit unit)
    {
        (AttackingWithAbility, CurrentUnitGameMode) = (null, UnitGameMode.UnitChoosen);
        if (ShowUnitMovesAllowed(unit.UnitID))
        {
            GameText.Text = $"Select place to move {unit.Archetype.Name}";
        }
    }

    /// <summary>Marks the blocks that a unit may move to, or says why there is none.</summary>
    protected bool ShowUnitMovesAllowed(int unitID)
    {
        var unit = Den.Cave.GetUnit_AreYouSure(unitID);
        var moves = L_GameControl.UnitMayMoveToPoints(unitID) ?? new ValidAbilityBlocks();
        ClearMarks();
        L_MapDisplayControl.HighlightMover(unit, moves);
        MarkChosen(unit, moves);

        var canMove = moves.ValidRightNow.Count > 0;
        GameText.Text = canMove ? "" : unit.MovePoints == 0 ? "Already used." : $"{unit.Archetype.Name} has no room to move";
        return canMove;
    }

    /// <summary>Removes the marks of what was aimed before, which would stay when the new aim has none.</summary>
    private void ClearMarks()
    {
        L_MapDisplayControl.HighlightDestroyAll();
        L_MapDisplayControl.ShowSelectableUnits();
    }

    private void MarkChosen(Unit unit, ValidAbilityBlocks aimed)
    {
        if (unit.LocationBlockID is { } blockID && !aimed.ValidRightNow.Contains(blockID))
        {
            L_MapDisplayControl.MoveCursor(blockID);
        }
    }

    /// <summary>The first click of a command: it chooses the unit on the block.</summary>
    private void SquareSelectedDuringGame_Nothing(Block b)
    {
        L_MapDisplayControl.ShowSelectableUnits();
        HUDUnitAbilities.Active = false;
        (ChosenUnit, CurrentUnitGameMode) = (L_GameControl.GetUnitAtPosition(b.BlockID, canSeeTest: false), UnitGameMode.Nothing);

        // A hidden unit must answer a click exactly as an empty block does.
        if (ChosenUnit is not { } unit || !(CanSee(unit) || OnlyCloakersAlive()))
        {
            ShowUnitStats(null, null);
            return;
        }

        Y.GroupUnitControl.LeadershipAuraTogglePrevOff();
        ShowUnitStats(unit, b.Terrain);
        if (unit.HumanControlled && !L_GameControl.ComputerPlayerIDs.Contains(unit.PlayerID))
        {
            ChooseOwnUnit(unit);
        }
    }

    private void ChooseOwnUnit(Unit unit)
    {
        Y.GroupUnitControl.AuraToggleOn(unit);
        if (unit.MovePoints == 0)
        {
            ChosenUnit = null;
            return;
        }

        ShowUnitAbilities(friendly: true, unit);
        AimMove(unit);
    }
}
