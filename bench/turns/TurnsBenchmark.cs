using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>Times the computer's turn and the risk preview on fixed positions.</summary>
/// <remarks>The signature covers every command chosen: a speed-up that leaves it alone has changed no decision.</remarks>
internal static class TurnsBenchmark
{
    private const int SeedsPerPosition = 3;
    private const double BytesPerMegabyte = 1 << 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    private static readonly Position[] Positions =
    [
        .. from board in Enum.GetValues<DYESS.MapType>()
           from phase in Enum.GetValues<Engagement.Phase>()
           from seed in Enumerable.Range(1, SeedsPerPosition)
           select new Position(board, phase, seed),
    ];

    public static int Run(string[] args)
    {
        Warm();
        var easy = PlayAll(YESS.Level.Easy);
        var normal = PlayAll(YESS.Level.Normal);
        var hard = PlayAll(YESS.Level.Hard);
        var clicks = Positions.Where(position => position.Phase == Engagement.Phase.Melee).Select(ClickFrigate);

        Print("easy_median_ms", Median(easy.Select(turn => turn.Milliseconds)));
        Print("normal_median_ms", Median(normal.Select(turn => turn.Milliseconds)));
        Print("hard_median_ms", Median(hard.Select(turn => turn.Milliseconds)));
        Print("hard_max_ms", hard.Max(turn => turn.Milliseconds));
        Print("hard_alloc_mb", Median(hard.Select(turn => turn.Megabytes)));
        Print("risk_click_ms", Median(clicks));
        Console.WriteLine($"signature {Signature([.. easy, .. normal, .. hard])}");
        return 0;
    }

    private static void Warm()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; Stopwatch.GetElapsedTime(start) < WarmUp; i += SeedsPerPosition)
        {
            Play(Positions[i % Positions.Length], YESS.Level.Normal);
        }
    }

    private static Turn[] PlayAll(YESS.Level level) => Array.ConvertAll(Positions, position => Play(position, level));

    private static Turn Play(Position position, YESS.Level level)
    {
        var battle = position.SetUp(level);
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        var outcomes = battle.Host.PlayComputerTurn();
        return new Turn(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / BytesPerMegabyte,
            outcomes.Commands());
    }

    private static double ClickFrigate(Position position)
    {
        var battle = position.SetUp(YESS.Level.Normal);
        battle.Host.RiskPreload();
        var start = Stopwatch.GetTimestamp();
        battle.Host.UnitMayMoveToPoints(battle[Archetypes.Frigate].UnitID);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static string Signature(IEnumerable<Turn> turns)
    {
        var text = string.Join('\n', turns.Select(turn => string.Join(',', turn.Commands.Select(Describe))));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }

    private static string Describe(Command command) => $"{command.UnitID} {command.Ability.AbilityID} {command.BlockID}";

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.0}"));

    private sealed record Position(DYESS.MapType Board, Engagement.Phase Phase, int Seed)
    {
        public Battle SetUp(YESS.Level level) => Battle.On(Board, level: level, seed: Seed).WithFleets().AdvancedTo(Phase);
    }

    private sealed record Turn(double Milliseconds, double Megabytes, List<Command> Commands);
}
