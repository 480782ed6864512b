namespace Stage;

/// <summary>An outline in SVG path notation, filled (even-odd) and then stroked with round ends and joins.</summary>
public sealed record Shape(string Path)
{
    public Color Fill { get; init; }

    /// <summary>When set, the fill fades from <see cref="Fill"/> at the shape's top to this at its bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Stroke { get; init; }

    public float StrokeWidth { get; init; } = 1;

    /// <summary>The standard deviation of a blur, for glows.</summary>
    public float Blur { get; init; }

    public static Shape Polygon(params IEnumerable<Vector2> corners) =>
        new($"M{string.Join(" L", corners.Select(at => FormattableString.Invariant($"{at.X:0.###} {at.Y:0.###}")))} Z");

    public static Shape Circle(float x, float y, float radius) => new(FormattableString.Invariant(
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z"));
}
