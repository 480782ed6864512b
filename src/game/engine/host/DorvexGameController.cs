using YorvantilGame.Engine;
using static YorvantilGame.Engine.YESS.PlayerColor;

namespace Dorvex.Engine;

/// <summary>The space game's host: colours, the computer's fleet, space stations and continuing.</summary>
public sealed partial class DorvexGameController : GameController
{
    public DorvexGameController()
    {
        YESS.Game = YESS.Games.Dorvex;
        Host = new Yorvantil(YESS.Level.Easy, new DefaultMap(), Victory.KillAllHumans, Players.PlayersByID, null, null);
    }

    /// <summary>The victory type of the current game, new or continued.</summary>
    public DYESS.VictoryType VictoryLocal => Victory.TypeOf(Den.Cave.Game.VictoryWithOpt);

    public override void SetOpponentColorsNewGame(YESS.PlayerColor playingAsHumanColor)
    {
        var (first, second) = playingAsHumanColor switch
        {
            Red or Green => (Blue, Orange),
            Yellow or Orange => (Blue, Red),
            _ => (Orange, Red),
        };
        Players.Player1.Color = playingAsHumanColor;
        Players.Player2.Color = Ranz.RandBetweenInclusive(1, 2) == 1 ? first : second;
    }

    /// <summary>Deploys the computer's whole fleet, with its station if the game has stations.</summary>
    /// <returns>The IDs of the units placed.</returns>
    public HashSet<int> SetupComputerPlayer(Player player) =>
        Host.SetupComputerPlayerUnits(DYESS.MaxUnitPerPlayer, player.PlayerID);

    /// <summary>Places the human's station, if the game has stations, before a ship placed by hand can take its block.</summary>
    /// <returns>The IDs of the units placed.</returns>
    public HashSet<int> SetupHumanStation() =>
        Deployment.SetupFixedUnits(Den.Cave.GetCurrentSnapShot(), HumanPlayerID, humanControlled: true);

    public void ContinueGame(LoadGameData lgd)
    {
        // The record is checked against the limits of its own victory. If it is refused, the current game's come back.
        AllowStationsFor(Victory.TypeOf(lgd.VictoryWith is { } saved ? Conv.ert(saved) : null));
        try
        {
            ContinueGame(lgd, new DorvexMapLoader(), Players.PlayersByID);
        }
        finally
        {
            AllowStationsFor(VictoryLocal);
        }
    }

    protected override void GameStarted() => AllowStationsFor(VictoryLocal);

    private static void AllowStationsFor(DYESS.VictoryType victory) =>
        Archetypes.AllowSpaceStation(victory == DYESS.VictoryType.DestroySpaceStation);
}
