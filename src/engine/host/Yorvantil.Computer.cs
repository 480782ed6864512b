namespace YorvantilGame.Engine;

// What needs the computer player: the risk preview and the turn in the background.
public sealed partial class Yorvantil
{
    /// <summary>Notes what threatens the player as things stand. The two queries below answer from it.</summary>
    public void PreloadRisks(int forPlayerID) => Den.Cave.Risk_AreYouSure = new RiskFinder(forPlayerID);

    /// <summary>The unit's moves with the risk of each; null if it cannot move.</summary>
    public ValidAbilityBlocks? UnitMayMoveToPoints(int unitID) =>
        Den.Cave.Risk_AreYouSure.GetValidAbilityBlocksWithRisksForMove(Live, Den.Cave.GetUnit_AreYouSure(unitID));

    /// <summary>The ability's targets with the outcome to expect on each, always from the unit's own block.</summary>
    public ValidAbilityBlocks ValidSpellBlocks(int unitID, int castingFromBlockID, Ability ability) =>
        Den.Cave.Risk_AreYouSure.GetValidAbilityBlocksWithRisksForAbility(Live, Den.Cave.GetUnit_AreYouSure(unitID), ability);

    /// <summary>Starts the player's turn on a worker, which owns the game until its result has been read.</summary>
    public void ComputerTurnBackgroundStart(int turnForPlayerID)
    {
        Den.Cave.Turn_AreYouSure.ClearCacheBetweenTurns();
        Background.BackgroundThread(turnForPlayerID);
    }

    /// <summary>Ends all hiding if the player has only concealed enemies left, and notes that in the outcomes.</summary>
    public void RevealLastEnemies(int viewingPlayerID, Aftermaths? aftermaths) =>
        Engine2.OnlyStealthersAlive(Live, viewingPlayerID, aftermaths);
}
