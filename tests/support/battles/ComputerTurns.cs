using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>Lets the computer player take its turns, the way the scene does.</summary>
public static class ComputerTurns
{
    /// <summary>Ends the human's turn and waits for the computer's. The last outcome is the computer's upkeep.</summary>
    public static Queue<Aftermaths> PlayComputerTurn(this GameController host)
    {
        host.ComputerTurnBackgroundStart();
        Background.Wait();
        if (Background.ReadFailure(out var failure))
        {
            throw new InvalidOperationException("The computer's turn failed.", failure);
        }

        return host.ComputerTurnBackgroundEnd(out var outcomes) ? outcomes : [];
    }

    /// <summary>The commands behind the outcomes, in order.</summary>
    public static List<Command> Commands(this IEnumerable<Aftermaths> outcomes) =>
        [.. outcomes.Select(Command.Behind).OfType<Command>()];
}
