using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>What the monkey has done and found, over all its runs.</summary>
internal sealed class MonkeyTally
{
    public int Inputs { get; set; }

    public int InputsDuringSearch { get; set; }

    public int InputsInTutorial { get; set; }

    /// <summary>The screens that it has seen.</summary>
    public HashSet<YESS.Mode> Modes { get; } = [];

    /// <summary>Battles begun or continued.</summary>
    public int Games { get; set; }

    public int GamesFinished { get; set; }

    /// <summary>What the game wrote to standard error, also where it then played on.</summary>
    public List<string> Logged { get; } = [];

    public int Faults { get; set; }

    public int Stuck { get; set; }
}
