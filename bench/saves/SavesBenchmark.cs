using Dorvex.Device;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>Offers damaged saved games to Continue. Each must be refused with the menu still working, or play a turn.</summary>
internal static class SavesBenchmark
{
    private const int DefaultSaves = 500;
    private const int TurnsPerSampleGame = 6;

    private static readonly (string Board, string Victory)[] SampleGames =
    [
        (CKE.HUD.MapType.OpenSpace, CKE.HUD.Victory.KillAll),
        (CKE.HUD.MapType.AstroidBelt, CKE.HUD.Victory.CaptureSpaceStation),
        (CKE.HUD.MapType.Planet, CKE.HUD.Victory.Carrier),
    ];

    private enum Ending
    {
        Refused,
        Played,
        Fault,
    }

    /// <param name="args">The number of saved games, then the first seed.</param>
    public static int Run(string[] args)
    {
        using var screen = new GameScreen { FrameTime = TimeSpan.FromMilliseconds(100) };
        var samples = SampleGames.SelectMany(game => SavesOf(screen, game.Board, game.Victory)).ToArray();
        var seeds = Enumerable.Range(args.Number(1) ?? 0, args.Number(0) ?? DefaultSaves);
        var endings = seeds.Select(seed => Offer(screen, samples[seed % samples.Length], seed)).ToList();
        var faults = endings.Count(ending => ending == Ending.Fault);

        Console.WriteLine($"saves {endings.Count}");
        Console.WriteLine($"refused {endings.Count(ending => ending == Ending.Refused)}");
        Console.WriteLine($"faults {faults}");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The first turns of a game, each as the human and as the computer would take it up.</summary>
    private static List<string> SavesOf(GameScreen screen, string board, string victory)
    {
        List<string> saves = [];
        screen.Restart();
        screen.NewGame(board, victory);
        screen.DeployAutomatically();
        for (var turn = 0; turn < TurnsPerSampleGame && !screen.Scene.GameIsOver; turn++)
        {
            saves.AddRange(Den.Cave.Players.Keys.Select(turnOf => L.GameControl.GenerateLoadGameDataXML(turnOf, 0, "")));
            screen.PlayTurn();
        }

        screen.Restart();
        return saves;
    }

    private static Ending Offer(GameScreen screen, string sample, int seed)
    {
        var text = new SaveVandal(seed).Damage(sample);
        try
        {
            screen.SavedGame = text;
            screen.Click(YCKE.HUD.Menu.Settings, YCKE.HUD.Cancel, YCKE.HUD.Menu.Continue);
            var refused = screen.Scene.MainMenuNotice.Text == YTranslate.SavedGameUnreadable;
            return refused ? CheckRefusal(screen, text) : PlayOn(screen);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"fault_seed {seed}");
            Console.Error.WriteLine(fault);
            screen.Restart();
            return Ending.Fault;
        }
        finally
        {
            screen.Errors.Clear();
        }
    }

    private static Ending CheckRefusal(GameScreen screen, string text)
    {
        screen.Click(YCKE.HUD.Menu.NewGame, YCKE.HUD.Cancel);
        return screen.SavedGame == text && Den.Cave.Units_Real.Count == 0
            ? Ending.Refused
            : throw new InvalidOperationException("The refusal has changed the saved or the current game.");
    }

    private static Ending PlayOn(GameScreen screen)
    {
        if (YESS.CurrentMode == YESS.Mode.Game)
        {
            screen.PlayTurn();
        }

        if (YESS.CurrentMode == YESS.Mode.MainMenu)
        {
            throw new InvalidOperationException($"The computer's turn failed: {screen.Errors.LastOrDefault()}");
        }

        screen.LeaveToMainMenu();
        return Ending.Played;
    }
}
