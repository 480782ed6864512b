namespace YorvantilGame.Engine;

/// <summary>What the engine takes from the outside world. The app fills it in; tests pin it to replay a game.</summary>
public static class EngineEnvironment
{
    private static readonly Lock RandomLock = new();
    private static Random? _random;

    public static TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>The clock's local time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    /// <summary>Takes the debug log's lines, from any thread.</summary>
    public static Action<string> Console { get; set; } = WriteToStandardError;

    /// <summary>Tells how many frames have been run. Frame numbers noted under an earlier counter are forgotten.</summary>
    public static Func<int> FrameCounter
    {
        get;
        set
        {
            field = value;
            YESS.ForgetFrames();
        }
    } = NoFrames;

    public static int FrameCount => FrameCounter();

    /// <summary>Restarts the one random sequence that the whole engine draws from.</summary>
    public static void Reseed(int seed)
    {
        lock (RandomLock)
        {
            _random = new Random(seed);
        }
    }

    public static int NextRandom(int min, int maxExclusive)
    {
        lock (RandomLock)
        {
            _random ??= new Random(Now.Millisecond);
            return _random.Next(min, maxExclusive);
        }
    }

    /// <summary>Seeds the generator and stops the clock, so that the same commands give the same game.</summary>
    public static void Pin(int seed)
    {
        // Boards reseed from the clock's millisecond and the computer's jitter reads its second: the seed moves both.
        Clock = new StoppedClock(DateTimeOffset.UnixEpoch.AddMilliseconds(seed * 1001L));
        Reseed(seed);
    }

    /// <summary>Returns to the system clock, standard error and no frame loop.</summary>
    public static void Reset()
    {
        Clock = TimeProvider.System;
        Console = WriteToStandardError;
        FrameCounter = NoFrames;
        Reseed(Now.Millisecond);
    }

    private static void WriteToStandardError(string line) => System.Console.Error.WriteLine(line);

    private static int NoFrames() => 0;
}
