namespace Stage.Desktop;

/// <summary>A width and a height in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The nearest size that is at least one pixel each way.</summary>
    public static PixelSize Round(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    public Vector2 ToVector() => new(Width, Height);

    public PixelSize Scaled(float factor) => Round(ToVector() * factor);
}
