namespace YorvantilGame.Device;

/// <summary>The clock by which moves and flights are timed, so that their speed does not depend on the frame rate.</summary>
internal static class Ticks
{
    public static long Now => FrameClock.Time.GetTimestamp();

    public static long After(long start, float seconds) => start + (long)((double)seconds * TimeSpan.TicksPerSecond);

    /// <summary>0 at the start and 1 at the end. A span of no length is over at once.</summary>
    public static float Progress(long start, long end) => end == start ? 1 : (float)(Now - start) / (end - start);
}
