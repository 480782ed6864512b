/*
 * Carries a click on the board through a two-step command. Once a move or ability is aimed, the
 * click goes to the game controller, and a success that brings an outcome is animated. After a
 * refusal the same click is handled again as a first click, which may choose another unit.
 */
namespace YorvantilGame.Device;

public abstract partial class HUDDuringGameControllerBase
{
    /// <summary>Handles a click on the board in play.</summary>
    /// <returns>Whether it completed a command.</returns>
    public bool SquareSelectedDuringGame(Block b)
    {
        GameText.Text = "";
        if (CurrentUnitGameMode is UnitGameMode.UnitChoosen or UnitGameMode.AbilityChosen && SquareSelectedDuringGame_Process(b))
        {
            ShowUnitStats(null, null);
            return true;
        }

        SquareSelectedDuringGame_Nothing(b);
        return false;
    }

    /// <summary>The second click of a command: it sends the move or the ability that was aimed.</summary>
    private bool SquareSelectedDuringGame_Process(Block b)
    {
        GameText.Text = "";
        L_MapDisplayControl.HighlightDestroyAll();
        var isMove = CurrentUnitGameMode == UnitGameMode.UnitChoosen;
        var result = SendCommand(b, out var afters);
        // Reset only after sending, since SendCommand picks the command by this mode; isMove is
        // read earlier for the same reason.
        CurrentUnitGameMode = UnitGameMode.Nothing;
        // A move that met an attack on its way still counts as a completed command.
        if (result is not (YESS.Success.UnitMoved or YESS.Success.AbilitySuccessful or YESS.Success.UnitMovedButAttacked))
        {
            ShowRefusal(b, result);
            return false;
        }

        if (afters is not null)
        {
            afters.OriginalCommandWasMove = isMove;
            AnimateAftermaths(afters);
        }

        return true;
    }

    /// <summary>
    /// An aim without its unit or ability yields Other and no outcome, which the caller handles as
    /// a refusal.
    /// </summary>
    private YESS.Success SendCommand(Block b, out Aftermaths? afters)
    {
        afters = null;
        return (CurrentUnitGameMode, ChosenUnit, AttackingWithAbility) switch
        {
            (UnitGameMode.UnitChoosen, { } unit, _) => L_GameControl.MoveUnit(unit, b, forceRelocation: false, out afters),
            (UnitGameMode.AbilityChosen, { } unit, { } ability) =>
                L_GameControl.AttackMapPoint(unit.UnitID, b.BlockID, ability, out afters),
            _ => YESS.Success.Other,
        };
    }

    private void ShowRefusal(Block b, YESS.Success refusal)
    {
        ChosenUnit = null;
        if (L_GameControl.GetUnitAtPosition(b.BlockID, canSeeTest: true)?.PlayerID == L_GameControl.HumanPlayerID)
        {
            SquareSelectedDuringGame_Nothing(b);
        }

        // Written last, because choosing a unit above sets the same message line.
        GameText.Text = YCKE.Errors.FriendlyError(refusal);
    }
}
