/*
 * Gathers the live game into one record for saving, and gives saved auras and effects back to
 * units when a game is continued. The record is built from the cave's live tables through Conv,
 * while the caller supplies whose turn it is, the turns taken and the tag.
 */
namespace YorvantilGame.Engine;

public sealed partial class Yorvantil
{
    public LoadGameData GenerateLoadGameData(int playerIDturn, int playerTurnsTaken, int humanPlayerID, string? tag)
    {
        var cave = Den.Cave;
        // Stops before anything is converted, because ContinueGame refuses a record without a
        // victory condition.
        var victory = cave.Game.VictoryWithOpt
            ?? throw new InvalidOperationException("The game has no victory condition to save.");
        return new LoadGameData
        {
            Map = Conv.ert(cave.Map, cave.BlockDatas_Real),
            Units = Conv.ert(cave.Units_Real),
            PlayerDatas = Conv.ert(cave.PlayerDatas_Real),
            VictoryWith = Conv.ert(victory),
            Level = (int)cave.Game.DifficultyLevel,
            CurrentTurn = cave.Game.CurrentTurn,
            OnlyStealthersAlive = SavedValue.Flag(cave.Turn_AreYouSure.OnlyStealthersAlive),
            PlayerIDTurn = playerIDturn,
            PlayerTurnsTaken = playerTurnsTaken,
            HumanPlayerID = humanPlayerID,
            Other = tag,
        };
    }

    /// <summary>
    /// Goes through the rules on the live position, so the continued game must already be in place.
    /// </summary>
    public void Continue_StartAura(int unitID, Ability auraAbility) =>
        Engine2.Unit_AuraStartFromContinue(Live, unitID, auraAbility);

    public void Continue_EffectAdd(
        int unitID, Effect effect, int? auraFromUnitID, int? turnsRemaining, bool receivedFromTerrain) =>
        Engine2.Unit_EffectAdd_FromContinue(Live, unitID, effect, auraFromUnitID, turnsRemaining, receivedFromTerrain);
}
