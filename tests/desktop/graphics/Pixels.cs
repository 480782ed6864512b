namespace Stage.Desktop.Tests;

/// <summary>Pure colours, and claims about what a frame shows.</summary>
internal static class Pixels
{
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>Red in its upper half and green in its lower.</summary>
    public static VectorPicture Flag() =>
        new(2, 2, new Shape("M0 0 H2 V1 H0 Z") { Fill = Red }, new Shape("M0 1 H2 V2 H0 Z") { Fill = Green });

    public static void Shows(this Bitmap frame, Color expected, Vector2 screenPoint) => Assert.True(
        Vector4.Distance(expected.ToVector(), frame[screenPoint].ToVector()) < 0.03f,
        $"At {screenPoint} there is {frame[screenPoint]}, not {expected}.");

    /// <summary>The middles of all the pixels of a kind.</summary>
    public static List<Vector2> Where(this Bitmap frame, Func<Color, bool> isWanted) =>
    [
        .. Enumerable.Range(0, frame.Size.Width * frame.Size.Height)
            .Select(index => new Vector2(index % frame.Size.Width, index / frame.Size.Width) + new Vector2(0.5f))
            .Where(point => isWanted(frame[point])),
    ];
}
