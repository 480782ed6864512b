using Dorvex.Engine;
using YorvantilGame.Engine;
using static Dorvex.Testing.Battle;

namespace Dorvex.Testing;

/// <summary>A whole game through the host, checked after every command and saved and continued after every turn.</summary>
/// <remarks>Whatever is found wrong is thrown. The human's side is scripted; so is the computer's, in this class.</remarks>
public class Match
{
    public const int MaxTurns = 200;

    private readonly MatchPlan _plan;
    private readonly ScriptedSide _human;
    private readonly ScriptedSide _opponent;

    /// <summary>Starts the game and deploys both fleets.</summary>
    public Match(MatchPlan plan)
    {
        _plan = plan;
        Host = Battle.On(plan.Board, plan.Victory, plan.Level, plan.Seed).WithFleets().Host;
        Host.SetOpponentColorsNewGame(YESS.PlayerColor.Green);
        Host.RiskPreload();
        _human = new ScriptedSide(Host, HumanID, plan.Seed);
        _opponent = new ScriptedSide(Host, ComputerID, ~plan.Seed);
        CheckInvariants("deployment");
    }

    public DorvexGameController Host { get; }

    /// <summary>Plays on until the game is over or has lasted that many turns.</summary>
    /// <returns>The winner's player ID; null if there is none yet.</returns>
    public int? Play(int maxTurns = MaxTurns)
    {
        while (!Host.GameOverTest().Over && Den.Cave.Game.CurrentTurn < maxTurns)
        {
            Watch(_human.PlayTurn());
            SaveAndContinue(ComputerID);
            if (!Host.GameOverTest().Over)
            {
                PlayTheOpponentsTurn();
                CheckInvariants("the end of the turn");
                SaveAndContinue(HumanID);
            }
        }

        return Host.GameOverTest() is { Over: true } result ? result.WinningPlayerID : null;
    }

    /// <summary>From the human's upkeep to the opponent's.</summary>
    protected virtual void PlayTheOpponentsTurn()
    {
        PassTheTurnThrough(_opponent.PlayTurn());
        Host.RiskPreload();
    }

    /// <summary>Runs the upkeep around an opponent's turn, and checks the game after each of its commands.</summary>
    protected void PassTheTurnThrough(IEnumerable<Command> commands)
    {
        Engine2.EndTurn(Den.Cave.GetCurrentSnapShot(), HumanID);
        Den.Cave.Game.CurrentTurn++;
        Engine2.OnlyStealthersAlive(Den.Cave.GetCurrentSnapShot(), ComputerID, null);
        Watch(commands);
        Engine2.EndTurn(Den.Cave.GetCurrentSnapShot(), ComputerID);
        Engine2.OnlyStealthersAlive(Den.Cave.GetCurrentSnapShot(), HumanID, null);
    }

    private void CheckInvariants(object after) => FailOn(Invariants.Broken(), after);

    private void FailOn(IEnumerable<string> faults, object after)
    {
        if (string.Join("; ", faults) is { Length: > 0 } found)
        {
            throw new InvalidOperationException($"In turn {Den.Cave.Game.CurrentTurn}, after {after}: {found}.");
        }
    }

    protected void CheckPositionIs(List<string> expected, string after) => FailOn(
        expected.Zip(PositionText.OfTheCurrentGame())
            .Where(line => line.First != line.Second)
            .Select(line => $"\"{line.First}\" became \"{line.Second}\""),
        after);

    /// <summary>Continues a saved text in a new current game, leaving the one that it displaces as it is.</summary>
    protected void ContinueAnew(string saved)
    {
        Den.Cave = new Cavern();
        Host.ContinueGame(XXX.DeserializeLoadGameData(saved) ?? throw new InvalidOperationException("Nothing was saved."));
    }

    private void Watch(IEnumerable<Command> commands)
    {
        foreach (var command in commands)
        {
            CheckInvariants(command);
        }
    }

    private void SaveAndContinue(int playerIDTurn)
    {
        var (original, position) = (Den.Cave, PositionText.OfTheCurrentGame());
        ContinueAnew(Host.GenerateLoadGameDataXML(playerIDTurn, 0, ""));
        CheckPositionIs(position, "continuing");

        // Continuing rebuilds the bookkeeping and could hide a slow drift, so half of the games go on unbroken.
        if (int.IsEvenInteger(_plan.Seed))
        {
            Den.Cave = original;
        }
    }
}
