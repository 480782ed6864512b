/*
 * Plays a short game twice over: first in this process without a window, to record where each
 * button and block lies, then in the real program by sending mouse clicks to those points. The
 * test cannot look inside the child process, so it polls the preferences file to learn when a turn
 * is over and where the ships stand. The second start of the program checks that the saved game
 * can be continued.
 */
using System.Diagnostics;
using System.Text.Json;
using Dorvex.Device;
using Dorvex.Engine;
using Dorvex.Testing;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Stage.Desktop.Tests;

/// <summary>The real program, worked by the mouse and judged by the file that it saves.</summary>
public sealed class WholeProgramTests : IDisposable
{
    /// <summary>
    /// Serves both as the window's title and as the name of the folder under the home folder that
    /// holds the preferences.
    /// </summary>
    private const string Title = "Dorvex";

    /// <summary>
    /// The ships in the order of placing, each with its starting block. The saved units are
    /// compared with this list in order, so the order matters as much as the blocks.
    /// </summary>
    private static readonly (string Button, int BlockID)[] Fleet =
    [
        (CKE.HUD.UnitSelect.Dreadnought, 35), (CKE.HUD.UnitSelect.Carrier, 36),
        (CKE.HUD.UnitSelect.Cruiser, 37), (CKE.HUD.UnitSelect.Cruiser, 38),
        (CKE.HUD.UnitSelect.Destroyer, 39), (CKE.HUD.UnitSelect.Destroyer, 5),
        (CKE.HUD.UnitSelect.Frigate, 6), (CKE.HUD.UnitSelect.Frigate, 7),
        (CKE.HUD.UnitSelect.Cloaker, 8), (CKE.HUD.UnitSelect.Cloaker, 9),
    ];

    private readonly TemporaryFolder _home = new();
    private readonly VirtualScreen _screen = new();

    private string PreferencesPath => _home.PathOf(Path.Combine(Title, Preferences.FileName));

    [Fact]
    public void APlayerStartsAGamePlaysATurnIsAnsweredQuitsAndContinues()
    {
        var (toPlay, advances, toContinue) = Rehearse();

        using (var game = _screen.StartGame(_home))
        {
            // SavedGame reads this file and would throw if it were missing, so nothing is polled
            // before it exists.
            Await(() => File.Exists(PreferencesPath));
            Click(toPlay);
            MoveUntil(advances, saved => saved is not null);
            // The first save need not be the player's next turn; this waits until the computer has
            // answered and the turn has come back.
            Await(() => SavedGame() is { CurrentTurn: 1, PlayerIDTurn: Battle.HumanID });
            Assert.Equal(Fleet.Select(ship => ship.BlockID + MapOpenSpace.BlocksPerSide), HumanBlockIDs());

            _screen.Close(Title);
            Assert.Equal((0, ""), game.AwaitExit());
        }

        using (var game = _screen.StartGame(_home))
        {
            // The splash may take the first click.
            _screen.AwaitWindow(Title);
            Click(toContinue, toContinue);
            // Each ship goes back to where it started, so the fleet must end on its original
            // blocks.
            var retreats = Array.ConvertAll(advances, move => (move.To, move.From));
            MoveUntil(retreats, saved => saved is not { CurrentTurn: 1, PlayerIDTurn: Battle.HumanID });
            Assert.Equal(Fleet.Select(ship => ship.BlockID), HumanBlockIDs());

            _screen.Close(Title);
            Assert.Equal((0, ""), game.AwaitExit());
        }
    }

    public void Dispose()
    {
        _screen.Dispose();
        _home.Dispose();
    }

    /// <summary>Plays the same game without a window, to learn where to click.</summary>
    private static (List<Vector2> ToPlay, (Vector2 From, Vector2 To)[] Advances, Vector2 ToContinue) Rehearse()
    {
        using var twin = new GameScreen(firstTime: true);
        // Positions depend on the size of the display, so the rehearsal takes that of the virtual
        // screen.
        Display.Size = new Vector2(VirtualScreen.Size.Width, VirtualScreen.Size.Height);
        List<Vector2> clicks = [];
        // Each point is clicked as well as recorded, because the next button can be located only
        // once the click before it has taken effect.
        void Rehearsed(Vector2 point)
        {
            clicks.Add(point);
            twin.Click(point);
        }

        string[] menus =
        [
            YCKE.HUD.Menu.NewGame, YCKE.Tutorial.No, YCKE.Tutorial.Next, YCKE.HUD.ComputerLevel.Easy, YCKE.HUD.Color.Green,
            CKE.HUD.Victory.KillAll, CKE.HUD.MapType.OpenSpace,
        ];
        twin.Step();
        Array.ForEach(menus, button => Rehearsed(twin.PointOf(button)));
        foreach (var (button, blockID) in Fleet)
        {
            Rehearsed(twin.PointOf(button));
            Rehearsed(twin.PointOf(blockID));
        }

        // Measured after the whole fleet is placed. Adding the number of blocks per side moves a
        // ship one row on, so the ship on block 5 goes to 5 + BlocksPerSide.
        var advances = Array.ConvertAll(
            Fleet, ship => (twin.PointOf(ship.BlockID), twin.PointOf(ship.BlockID + MapOpenSpace.BlocksPerSide)));
        // A turn is played and the game left so that the main menu offers Continue, whose position
        // is needed for the second start.
        twin.PlayTurn();
        twin.LeaveToMainMenu();
        return (clicks, advances, twin.PointOf(YCKE.HUD.Menu.Continue));
    }

    private static void Await(Func<bool> done) => Assert.True(SpinWait.SpinUntil(done, ChildProcess.Patience));

    /// <summary>
    /// Stage points count y from the bottom and the mouse tool from the top, so y is turned over:
    /// on a screen 720 high, 620 becomes 100. All points go into one command and are clicked in the
    /// order given.
    /// </summary>
    private void Click(params IEnumerable<Vector2> points) => _screen.Do(string.Join(' ', points.Select(point =>
        FormattableString.Invariant($"mousemove {point.X:0} {VirtualScreen.Size.Height - point.Y:0} click 1"))));

    /// <summary>A move clicked during an animation is ignored, and so is one that has been made: all are tried in turn.</summary>
    private void MoveUntil((Vector2 From, Vector2 To)[] moves, Func<LoadGameData?, bool> done)
    {
        var waited = Stopwatch.StartNew();
        for (var i = 0; !done(SavedGame()); i++)
        {
            // Without this limit a move that never succeeds would keep the loop going for ever.
            Assert.True(waited.Elapsed < 2 * ChildProcess.Patience, "The turn did not end.");
            Click(moves[i % moves.Length].From, moves[i % moves.Length].To);
        }
    }

    /// <summary>
    /// Reads the file anew at each call, while the program may be saving, and so relies on saves
    /// appearing whole. The result is null as long as the preferences hold no game.
    /// </summary>
    private LoadGameData? SavedGame()
    {
        using var preferences = JsonDocument.Parse(File.ReadAllBytes(PreferencesPath));
        return preferences.RootElement.TryGetProperty(YCKE.Prefs.GameData, out var text)
            ? XXX.DeserializeLoadGameData(text.GetString())
            : null;
    }

    private IEnumerable<int>? HumanBlockIDs() =>
        SavedGame()?.Units?.Where(ship => ship.PlayerID == Battle.HumanID).Select(ship => ship.LocationBlockID);
}
