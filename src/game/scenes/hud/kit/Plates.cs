using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The pictures of the HUD's one shape: a plate with its top left and bottom right corners cut.</summary>
public static class Plates
{
    private static readonly Dictionary<(string Kind, Vector2 Size), Picture> Made = [];

    /// <summary>A dark plate with its edge.</summary>
    public static Picture Panel(Vector2 size) =>
        Once(nameof(Panel), size, Glass(size) with { Stroke = Theme.Edge, StrokeWidth = 2 });

    /// <summary>A dark plate without an edge.</summary>
    public static Picture Face(Vector2 size) => Once(nameof(Face), size, Glass(size));

    /// <summary>The edge alone, in white, to be coloured.</summary>
    public static Picture Edge(Vector2 size) =>
        Once(nameof(Edge), size, Outline(size) with { Stroke = Color.White, StrokeWidth = 2 });

    /// <summary>A white sheen that rises from the plate's foot, to be coloured.</summary>
    public static Picture Sheen(Vector2 size) =>
        Once(nameof(Sheen), size, Outline(size) with { Fill = Color.White.WithAlpha(0.25f), FillBottom = Color.White });

    private static Shape Glass(Vector2 size) =>
        Outline(size) with
        {
            Fill = Color.Lerp(Theme.Panel, Theme.Edge, 0.14f).WithAlpha(0.94f),
            FillBottom = Theme.Panel.WithAlpha(0.94f),
        };

    private static Shape Outline(Vector2 size)
    {
        const float Inset = 1;
        var (right, bottom) = (size.X - Inset, size.Y - Inset);
        var cut = Math.Clamp(MathF.Min(size.X, size.Y) * 0.16f, 10, 22);
        return Shape.Polygon(
            new(Inset + cut, Inset), new(right, Inset), new(right, bottom - cut),
            new(right - cut, bottom), new(Inset, bottom), new(Inset, Inset + cut));
    }

    private static Picture Once(string kind, Vector2 size, Shape shape) =>
        Made.TryGetValue((kind, size), out var made) ? made : Made[(kind, size)] = new VectorPicture(size.X, size.Y, shape);
}
