using System.Numerics;
using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Bench;

/// <summary>One run of random input. It ends with a <see cref="TimeoutException"/> when it is stuck.</summary>
/// <remarks>
/// A search is held while the monkey pokes at it, so an even seed replays exactly. With an odd seed the search runs on
/// meanwhile, and really races the frames.
/// </remarks>
internal sealed class Monkey : IDisposable
{
    private const int InputsBetweenChecks = 40;

    private static readonly Vector2[] ScreenSizes = [new(1920, 1080), new(1280, 720), new(1024, 768), new(3440, 1440)];

    private readonly ManualResetEventSlim _searchMayRun = new(initialState: true);
    private readonly Random _dice;
    private readonly GameScreen _screen;
    private readonly Guide _guide;
    private readonly MonkeyTally _tally;
    private readonly bool _races;
    private readonly (int Weight, System.Action Give)[] _inputs;
    private YESS.Mode _lastMode = YESS.Mode.MainMenu;

    public Monkey(int seed, MonkeyTally tally)
    {
        (_dice, _tally, _races) = (new Random(seed), tally, int.IsOddInteger(seed));
        _screen = new GameScreen(seed, firstTime: seed % 3 == 0) { FrameTime = TimeSpan.FromMilliseconds(100) };
        _guide = new Guide(_screen, _dice);
        _inputs =
        [
            (24, TapButton),
            (20, TapLikelyBlock),
            (8, () => _screen.Tap(AnyPoint())),
            (5, () => _screen.Drag(AnyPoint(), AnyPoint(), _dice.Next(1, 4))),
            (4, () => _screen.TurnWheel(AnyPoint(), _dice.Next(-6, 7))),
            (3, _screen.PressEscape),
            (36, TapWhatLeadsOn),
        ];
        SetUpProcess();
    }

    public void Play(int inputs)
    {
        for (var given = 1; given <= inputs; given++)
        {
            GiveInput();
            Pause();
            Observe();
            if (given % InputsBetweenChecks == 0)
            {
                FinishSearch();
                CheckThatItCanGoOn();
            }
        }
    }

    public void Dispose()
    {
        _searchMayRun.Set();
        _screen.Dispose();
        _tally.Logged.AddRange(_screen.Errors);
        _searchMayRun.Dispose();
    }

    private void SetUpProcess()
    {
        Display.Size = ScreenSizes[_dice.Next(ScreenSizes.Length)];
        _screen.InterruptSearches(_searchMayRun.Wait);
        _screen.Step();
        HoldNextSearch();
    }

    private void HoldNextSearch()
    {
        _screen.WaitsForSearch = false;
        _searchMayRun.Reset();
    }

    private void FinishSearch()
    {
        _screen.WaitsForSearch = true;
        _searchMayRun.Set();
        Background.Wait();
    }

    private void GiveInput()
    {
        _tally.Inputs++;
        _tally.InputsDuringSearch += Background.Busy ? 1 : 0;
        _tally.InputsInTutorial += YESS.TutorialOn ? 1 : 0;
        var roll = _dice.Next(_inputs.Sum(input => input.Weight));
        _inputs.First(input => (roll -= input.Weight) < 0).Give();
    }

    /// <summary>Mostly lets the game catch up, and sometimes goes straight on, into an animation or a search.</summary>
    private void Pause()
    {
        if (Background.Busy && _dice.Next(8) > 0)
        {
            MeddleWithSearch();
        }
        else if (Background.Busy)
        {
            FinishSearch();
            HoldNextSearch();
        }
        else if (_dice.Next(5) > 0)
        {
            _screen.WaitUntil(() => _screen.IsIdle || Background.Busy || World.ExitCode is not null);
        }
    }

    private void MeddleWithSearch()
    {
        // As when it has run into a cloaked ship: only then does the scene take input while the computer thinks.
        if (_dice.Next(3) == 0)
        {
            Background.Restart();
        }

        if (_races)
        {
            _searchMayRun.Set();
        }
    }

    private void Observe()
    {
        var mode = YESS.CurrentMode;
        _tally.Modes.Add(mode);
        _tally.Games += mode == YESS.Mode.Game && _lastMode is YESS.Mode.MainMenu or YESS.Mode.UnitPlacement ? 1 : 0;
        _tally.GamesFinished += mode == YESS.Mode.EndOfGame && _lastMode != mode ? 1 : 0;
        _lastMode = mode;

        if (_screen.Scene.MainMenuNotice.Text != "")
        {
            throw new InvalidOperationException($"{_screen.Scene.MainMenuNotice.Text} {_screen.Errors.LastOrDefault()}");
        }

        if (World.ExitCode is not null || _dice.Next(1000) == 0)
        {
            FinishSearch();
            _screen.Restart();
            SetUpProcess();
        }
    }

    private void CheckThatItCanGoOn()
    {
        _guide.MoveOn();
        _screen.WaitUntil(() => Background.DataReadYet == Background.DataReadyness.Ready);
        if (YESS.CurrentMode == YESS.Mode.Game && !YESS.TutorialOn && Invariants.Broken().FirstOrDefault() is { } broken)
        {
            throw new InvalidOperationException(broken);
        }

        HoldNextSearch();
        Observe();
    }

    private Vector2 AnyPoint() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;

    private void TapButton()
    {
        // Leaving at every chance, it would never see the end of a battle.
        var buttons = _screen.Buttons.Where(found => found.Button.Name != YCKE.HUD.GameMenu.MainMenu || _dice.Next(12) == 0);
        _screen.Tap(_dice.AnyOf(buttons.Select(found => found.Point)) ?? AnyPoint());
    }

    /// <summary>A highlighted block, or one with a ship's model on it.</summary>
    private void TapLikelyBlock()
    {
        var board = Device.L.MapDisplayControl;
        var places = board.HighlighterByBlockID.Values.Concat(board.UnitModels).OfType<SceneObject>();
        _screen.Tap(_dice.AnyOf(places.Select(place => _screen.PointOf(place.Position))) ?? AnyPoint());
    }

    private void TapWhatLeadsOn() => _screen.Tap((_screen.IsIdle && !Background.Busy ? _guide.NextClick() : null) ?? AnyPoint());
}
