using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>A whole game of the scripted attacker against the computer player.</summary>
/// <remarks>
/// The computer plays its turn in one go, so it is checked afterwards: its commands are played again, one by one, on a
/// continued copy of the game. They must all be legal there and lead to the same position.
/// </remarks>
public sealed class ComputerMatch(MatchPlan plan) : Match(plan)
{
    protected override void PlayTheOpponentsTurn()
    {
        var before = Host.GenerateLoadGameDataXML(Battle.ComputerID, 0, "");
        var outcomes = Host.PlayComputerTurn();
        var (original, after) = (Den.Cave, PositionText.OfTheCurrentGame());

        ContinueAnew(before);
        PassTheTurnThrough(Replay(outcomes));
        CheckPositionIs(after, "replaying the computer's turn");
        Den.Cave = original;
    }

    private static IEnumerable<Command> Replay(Queue<Aftermaths> outcomes)
    {
        foreach (var command in outcomes.Commands())
        {
            command.GiveToTheRules();
            yield return command;
        }
    }
}
