namespace Stage;

/// <summary>What the host says about the screen, and what the game asks of it.</summary>
public static class Display
{
    public const int BestQuality = 4;

    /// <summary>The drawing area in pixels. Screen points count from its bottom left corner.</summary>
    public static Vector2 Size { get; set; } = Canvas.ReferenceSize;

    public static int GraphicsMemoryMegabytes { get; set; }

    /// <summary>From 0, the cheapest, to <see cref="BestQuality"/>.</summary>
    public static int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, BestQuality);
    }

    /// <summary>What the game last asked for. The host shows the canvas at the screen's own resolution.</summary>
    public static (int Width, int Height, bool FullScreen)? RequestedMode { get; set; }

    internal static void Reset() => (Size, QualityLevel, RequestedMode) = (Canvas.ReferenceSize, 0, null);
}
