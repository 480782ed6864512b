using Dorvex.Device;
using Dorvex.Scenes;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Testing;

/// <summary>The whole game without a window: the real scenes, on a fast clock, played through the real pointer.</summary>
public sealed partial class GameScreen : IDisposable
{
    private const int PatienceFrames = 20_000;

    private readonly int _seed;

    /// <summary>Starts the game and runs it as far as the main menu.</summary>
    /// <param name="seed">The same seed and the same input give the same game.</param>
    /// <param name="firstTime">Whether this player has yet to be offered the tutorial.</param>
    public GameScreen(int seed = 1, bool firstTime = false)
    {
        _seed = seed;
        Restart();
        SettingsYorv.SetFirstTime(firstTime);
    }

    /// <summary>The player's folder, which outlives a <see cref="Restart"/>.</summary>
    public MemoryFiles Files { get; } = new();

    /// <summary>What the game has written to standard error.</summary>
    public List<string> Errors { get; } = [];

    public TimeSpan FrameTime { get; set; } = TimeSpan.FromMilliseconds(50);

    /// <summary>Runs one frame. A window can take this over, to show the game.</summary>
    public Action<TimeSpan> RunFrame { get; set; } = World.Step;

    /// <summary>While set, a search takes no time on the game's clock. Clear it to act while the computer thinks.</summary>
    public bool WaitsForSearch { get; set; } = true;

    public MainSceneController Scene => Registry.Find<MainSceneController>();

    public string Message => Scene.GameText.Text;

    public string? SavedGame
    {
        get => Preferences.GetString(YCKE.Prefs.GameData);
        set => Preferences.Set(YCKE.Prefs.GameData, value ?? "");
    }

    /// <summary>Whether the game waits for the player: nothing is animated, computed or left in the mailbox.</summary>
    public bool IsIdle =>
        !(FrameClock.FrameCount < YESS.NextTurnAtFrame)
        && Input.Queue.IsEmpty
        && string.IsNullOrEmpty(Preferences.GetString(UH.GridButton))
        && (YESS.CurrentMode != YESS.Mode.Game || YESS.TutorialOn || IsHumansTurn);

    private static bool IsHumansTurn =>
        Y.MainScene.CurrentPlayerIDTurn == Battle.HumanID && Y.MainScene.AllForOneMoves2.Count == 0 && !Background.Busy;

    /// <summary>Ends the program wherever it is, and starts it again on the same folder.</summary>
    public void Restart()
    {
        AbandonSearch();
        JsonFile.Folder = Files;
        JsonFile.Log = Report;
        World.Reset();
        FrameClock.Origin = DateTimeOffset.UnixEpoch.AddHours(1).AddMilliseconds(_seed * 1001L);
        GameScenes.Start();
        EngineEnvironment.Clock = new SearchAwareClock(null);
        EngineEnvironment.Console = Report;
        WaitUntil(() => World.Root.Name == YCKE.Scene.Board);
        Step();
    }

    /// <exception cref="InvalidOperationException">The game has ended with a failure.</exception>
    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrame(FrameTime);
            if (World.ExitCode is not (null or 0))
            {
                throw new InvalidOperationException($"The game has failed: {Errors.LastOrDefault()}");
            }

            if (WaitsForSearch)
            {
                Background.Wait();
            }
        }
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <exception cref="TimeoutException">It has not come true in far longer than any turn takes.</exception>
    public void WaitUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == PatienceFrames)
            {
                throw new TimeoutException($"Still waiting, in mode {YESS.CurrentMode} with the message \"{Message}\".");
            }

            Step();
        }
    }

    public void WaitUntilIdle() => WaitUntil(() => IsIdle);

    /// <summary>Runs something inside every search from now on, on its own threads, to hold it up or to make it fail.</summary>
    public void InterruptSearches(System.Action interruption) => EngineEnvironment.Clock = new SearchAwareClock(interruption);

    public void Dispose()
    {
        AbandonSearch();
        World.Reset();
        EngineEnvironment.Reset();
        YESS.TutorialOn = false;
    }

    private static void AbandonSearch()
    {
        Background.Wait();
        Background.Read(out _);
        Background.ReadFailure(out _);
    }

    private void Report(string line)
    {
        lock (Errors)
        {
            Errors.Add(line);
        }
    }

    /// <summary>A search reads the clock as it scores moves, which is a way into its threads.</summary>
    private sealed class SearchAwareClock(System.Action? onOtherThread) : TimeProvider
    {
        private readonly int _frameThreadID = Environment.CurrentManagedThreadId;

        public override TimeZoneInfo LocalTimeZone => FrameClock.Time.LocalTimeZone;

        public override long TimestampFrequency => FrameClock.Time.TimestampFrequency;

        public override long GetTimestamp() => FrameClock.Time.GetTimestamp();

        public override DateTimeOffset GetUtcNow()
        {
            if (Environment.CurrentManagedThreadId != _frameThreadID)
            {
                onOtherThread?.Invoke();
            }

            return FrameClock.Time.GetUtcNow();
        }
    }
}
