/*
 * Stores the running game and rebuilds the scene from a stored one. Loading restores the game's
 * data first, then draws the board, then gives each living unit its view, along with any cloak or
 * shield that the view shows only after an ability has played.
 */
namespace Dorvex.Device;

public sealed partial class MainSceneController
{
    /// <summary>
    /// Finished games and the tutorial are not stored.
    /// </summary>
    protected override void SaveGame(bool endOfOpponentTurn)
    {
        if (!GameIsOver && !YESS.TutorialOn)
        {
            StoreSavedGame(L.GameControl.GenerateLoadGameDataXML(CurrentPlayerIDTurn, HumanMovesTakenThisTurn, tag: ""));
        }
    }

    protected override void ContinueGameSetup(LoadGameData lgd)
    {
        L.GameControl.ContinueGame(lgd);
        Y.Socialize.SetHumanPlayerID(lgd.HumanPlayerID);
        ShowBoard();
        // The hash is reset after the board is drawn and before RestoreView asks for any unit's
        // view.
        UH.ResetSceneObjectHash();
        foreach (var unit in Den.Cave.Units_Real.Values.Where(unit => unit.Alive))
        {
            RestoreView(unit);
        }

        Den.Cave.Turn_AreYouSure.ClearCacheBetweenTurns();
        L.HUDControl.ShowLastingMessage();
        SetVictoryString(Den.Cave.Game.VictoryWithOpt);
    }

    private static void RestoreView(Unit unit)
    {
        // The view has to exist before the replays and the turn of direction below can act on it.
        L.PlacementControl.ShowUnit(unit);
        L.HUDControl.ConcealmentLevelChanged(unit);
        if (unit.UnderEffectCheck(Effects.Stealth.EffectID))
        {
            Replay(unit, Abilitys.CloakStealth, hideMagicEffect: true);
        }

        // A unit with no aura gives null here, which is not true, so nothing is replayed for it.
        if (unit.EmittedAura?.EffectIDs.Contains(Effects.AntiEnergy.EffectID) == true)
        {
            Replay(unit, Abilitys.FrigateShieldEnergy, hideMagicEffect: false);
        }

        Y.GroupUnitControl.ResetDirection(unit);
    }

    /// <summary>A view shows a cloak or a shield only once it has played the ability that raised it.</summary>
    private static void Replay(Unit unit, Ability ability, bool hideMagicEffect)
    {
        var block = Den.Cave.GetBlock(unit.LocationBlockID);
        SUCAttackResponse? response = null;
        Y.GroupUnitControl.Attack(unit, ability, block, block, new Aftermath(), hideMagicEffect, ref response);
    }
}
