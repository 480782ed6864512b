using System.Diagnostics;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using Stage;
using Stage.Desktop;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>Draws the real game in its window as fast as it will go: two whole fleets trading fire among the asteroids.</summary>
internal static class FramesBenchmark
{
    private const int Battles = 3;
    private const int FramesEach = 300;
    private const int IdleFrames = 120;
    private const int HumanRow = 6;
    private const int ComputerRow = 8;

    private static readonly PixelSize WindowSize = new(1920, 1080);
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    public static int Run(string[] args) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? RunOnAVirtualScreen()
            : App.Run(Measure, WindowSize);

    private static int RunOnAVirtualScreen()
    {
        var screen = FormattableString.Invariant($"-screen 0 {WindowSize.Width}x{WindowSize.Height}x24");
        using var again = Process.Start("xvfb-run", ["-a", "-s", screen, "dotnet", .. Environment.GetCommandLineArgs()]);
        again.WaitForExit();
        return again.ExitCode;
    }

    private static int Measure(GameWindow window)
    {
        // The player's own settings and saved game stay out of it.
        JsonFile.Folder = new MemoryFiles();
        while (World.Root.Name != YCKE.Scene.Board)
        {
            window.Step(FrameTime);
        }

        using var process = Process.GetCurrentProcess();
        Print("start_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);

        using var screen = new GameScreen { FrameTime = FrameTime };
        var frames = TimeBattles(screen, window, Battles);
        Print("level", Display.QualityLevel);
        Print("frames", frames.Count);
        Print("frame_median_ms", frames[frames.Count / 2]);
        Print("frame_p99_ms", frames[frames.Count * 99 / 100]);
        Print("idle_alloc_bytes", IdleAllocation(window));
        process.Refresh();
        Print("peak_mb", process.PeakWorkingSet64 >> 20);

        SettingsYorv.GraphicsLevel = Display.BestQuality;
        var best = TimeBattles(screen, window, battles: 1);
        Print("best_frame_median_ms", best[best.Count / 2]);
        return 0;
    }

    /// <summary>The milliseconds of each frame, sorted. Each battle is short, so that nearly all its ships stay alive.</summary>
    private static List<double> TimeBattles(GameScreen screen, GameWindow window, int battles)
    {
        List<double> frames = [];
        for (var seed = 1; seed <= battles; seed++)
        {
            screen.RunFrame = World.Step;
            screen.Continue(FleetsFaceToFace(seed));
            window.Step(FrameTime);
            screen.RunFrame = elapsed =>
            {
                var start = Stopwatch.GetTimestamp();
                window.Step(elapsed);
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            };
            var side = new ScriptedSide(L.GameControl, Battle.HumanID, seed);
            while (frames.Count < seed * FramesEach && side.NextCommand() is { } command)
            {
                screen.Play(command);
            }
        }

        return [.. frames.Order()];
    }

    private static Battle FleetsFaceToFace(int seed)
    {
        Battle.OnOpenSpace().WithFleets();
        var fleet = Den.Cave.Units_Real.Values.Where(ship => ship.PlayerID == Battle.HumanID).ToList();
        var battle = Battle.On(DYESS.MapType.Asteroids, seed: seed);
        foreach (var (ship, ours, theirs) in fleet.Zip(FreeBlocks(HumanRow, -1), FreeBlocks(ComputerRow, 1)))
        {
            battle.Human(ship.Archetype, ours).Computer(ship.Archetype, theirs);
        }

        return battle;
    }

    /// <summary>The blocks without an asteroid in a row, and then in the row behind it.</summary>
    private static IEnumerable<int> FreeBlocks(int row, int backward) => new[] { row, row + backward }
        .SelectMany(line => Enumerable.Range(line * MapOpenSpace.BlocksPerSide, MapOpenSpace.BlocksPerSide))
        .Where(blockID => Den.Cave.Blocks[blockID].Terrain != TerrainTypes.Asteroid);

    /// <summary>The mean over all threads, once the last effects have faded.</summary>
    private static double IdleAllocation(GameWindow window)
    {
        var before = 0L;
        for (var frame = -IdleFrames; frame < IdleFrames; frame++)
        {
            before = frame == 0 ? GC.GetTotalAllocatedBytes(precise: true) : before;
            window.Step(FrameTime);
        }

        return (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / IdleFrames;
    }

    private static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.#}"));
}
