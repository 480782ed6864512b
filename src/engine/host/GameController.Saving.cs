/*
 * Writes the running game out as XML and puts a game back in place from such a record. Loading
 * reads the board and the victory condition into locals and checks the whole record. Only then
 * does it touch the players, the host and the units.
 */
namespace YorvantilGame.Engine;

public abstract partial class GameController
{
    public string GenerateLoadGameDataXML(int playerIDturn, int playerTurnsTaken, string? tag) =>
        XXX.SerializeLoadGameData(Host.GenerateLoadGameData(playerIDturn, playerTurnsTaken, HumanPlayerID, tag));

    /// <summary>Replaces the current game with a saved one.</summary>
    /// <exception cref="SavedGameException">The record is unsound, and nothing has been changed.</exception>
    public void ContinueGame(LoadGameData lgd, MapLoader mapLoader, Dictionary<int, Player> players)
    {
        mapLoader.LoadMap(lgd, out var map, out var blockDatas);
        var victory = Conv.ert(lgd.VictoryWith ?? throw new SavedGameException("it has no victory condition"));
        new SavedGameCheck(lgd, map, players).Run(victory);

        var playerDatas = new Dictionary<int, PlayerData>();
        foreach (var saved in lgd.PlayerDatas ?? [])
        {
            playerDatas[saved.PlayerID] = Conv.ert(saved);
            players[saved.PlayerID].Color = (YESS.PlayerColor)saved.Color;
        }

        // The board is already built, so no map type is given.
        SetupSinglePlayerGame(
            (YESS.Level)lgd.Level, null, mapLoader, lgd.HumanPlayerID, players, NextTurnCall, victory,
            map, blockDatas, playerDatas);
        // The units need the host that the setup has just made, and the preview needs the units.
        new SavedGameRestorer(Host).Restore(lgd);
        RiskPreload();
    }
}
