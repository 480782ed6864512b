using System.Diagnostics;

namespace Stage.Desktop;

/// <summary>Holds a loop to sixty frames a second, also where the screen is faster or does not make it wait.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>After a stall, or a night with the lid closed, the game goes on where it was.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(0.25);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Sleeps until the next frame is due, and returns the time by which that frame moves on.</summary>
    public TimeSpan AwaitFrame()
    {
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)early.TotalNanoseconds);
        }

        var now = _clock.Elapsed;
        var elapsed = now - _lastFrame;
        (_lastFrame, _due) = (now, _due + Interval > now ? _due + Interval : now);
        return elapsed < LongestStep ? elapsed : LongestStep;
    }
}
