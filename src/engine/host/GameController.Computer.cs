using System.Diagnostics.CodeAnalysis;

namespace YorvantilGame.Engine;

// The human's risk preview, and handing the turn to the computer and back.
public abstract partial class GameController
{
    public void RiskPreload() => Host.PreloadRisks(HumanPlayerID);

    /// <inheritdoc cref="Yorvantil.UnitMayMoveToPoints"/>
    public ValidAbilityBlocks? UnitMayMoveToPoints(int unitID) => Host.UnitMayMoveToPoints(unitID);

    /// <inheritdoc cref="Yorvantil.ValidSpellBlocks"/>
    public ValidAbilityBlocks ValidSpellBlocks(int unitID, int castingFromBlockID, Ability ability) =>
        Host.ValidSpellBlocks(unitID, castingFromBlockID, ability);

    /// <summary>Ends the human's turn and starts the computer's. Returns at once, with the human's upkeep.</summary>
    public Queue<Aftermaths> ComputerTurnBackgroundStart()
    {
        var outcomes = new Queue<Aftermaths>([Host.NextTurn(HumanPlayerID)]);
        Host.ComputerTurnBackgroundStart(ComputerPlayerIDs.First());
        return outcomes;
    }

    /// <summary>Takes the computer's finished turn, once, with its upkeep at the end, and readies the human's.</summary>
    public bool ComputerTurnBackgroundEnd([NotNullWhen(true)] out Queue<Aftermaths>? aftermaths)
    {
        if (Background.Read(out aftermaths))
        {
            foreach (var playerID in ComputerPlayerIDs)
            {
                aftermaths.Enqueue(Host.NextTurn(playerID));
            }

            // The computer's last ships may just have cloaked, and the human would have nothing to shoot at.
            Host.RevealLastEnemies(HumanPlayerID, aftermaths.LastOrDefault());
        }

        // Asked too early, the position still belongs to the worker.
        if (!Background.Busy)
        {
            RiskPreload();
        }

        return aftermaths is not null;
    }

    /// <summary>Lets the computer player finish the human's turn in the background.</summary>
    public void EndHumanTurn_Start() => Host.ComputerTurnBackgroundStart(HumanPlayerID);

    /// <summary>Takes that turn, once, with the human's upkeep at the end; null if it has not finished.</summary>
    public Queue<Aftermaths>? EndHumanTurn_End()
    {
        if (Background.Read(out var outcomes))
        {
            outcomes.Enqueue(Host.NextTurn(HumanPlayerID));
        }

        return outcomes;
    }
}
