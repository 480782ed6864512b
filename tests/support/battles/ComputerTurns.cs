using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>Lets the computer player take a battle's turns, the way the scene does.</summary>
public static class ComputerTurns
{
    /// <summary>Ends the human's turn and waits for the computer's. The last outcome is the computer's upkeep.</summary>
    public static Queue<Aftermaths> PlayComputerTurn(this Battle battle)
    {
        battle.Host.ComputerTurnBackgroundStart();
        Background.Wait();
        if (Background.ReadFailure(out var failure))
        {
            throw new InvalidOperationException("The computer's turn failed.", failure);
        }

        return battle.Host.ComputerTurnBackgroundEnd(out var outcomes) ? outcomes : [];
    }

    /// <summary>The commands among the outcomes, each as "unit ability target".</summary>
    public static List<string> Commands(this IEnumerable<Aftermaths> outcomes)
    {
        var commands = new List<string>();
        foreach (var outcome in outcomes)
        {
            if (outcome is { AbilityUserUnitID: { } userID, VictimsByUnitID: { } records })
            {
                var use = records[userID];
                commands.Add($"{userID} {use.UnitUsedAbility?.AbilityID} {use.OriginalToBlockID ?? use.ToBlockID}");
            }
        }

        return commands;
    }
}
