/*
 * Paints one picture of hull panels and works out which spot of it belongs to a point of a model.
 * Draw splits the whole area with Panels until the pieces are small, and Panel turns each piece
 * into shapes. Modeller calls Map with positions and normals in the whole model's space, and uses
 * Blank for lights.
 */
using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>The panel lines and hatches of every hull: one grey picture, projected onto it and mirrored at its keel.</summary>
internal static class Plating
{
    private const int Width = 256;
    private const int Height = 512;
    private const float ModelLength = 104;
    private const float LargestPanel = 46;
    private const float BlankSide = 8;

    public static Picture Picture { get; } = Draw();

    /// <summary>A spot of the picture that is plain white.</summary>
    public static Vector2 Blank { get; } = new(1 - BlankSide / 2 / Width, BlankSide / 2 / Height);

    /// <summary>
    /// The normal need not have unit length, as its parts are only compared. The factor 1.5 favours
    /// the view from above: (1, 0.8, 0) still counts as facing up, since 1.2 exceeds 1.
    /// </summary>
    public static Vector2 Map(Vector3 point, Vector3 normal)
    {
        var facing = Vector3.Abs(normal);
        var (across, along) = facing.Y * 1.5f >= MathF.Max(facing.X, facing.Z) ? (point.X, point.Z)
            : facing.X > facing.Z ? (point.Y + 20, point.Z)
            : (point.X, point.Y);
        // The keel maps to 0 across and 52 units out to 1, while z from 52 down to -52 runs from 0
        // to 1. Half the length across 256 and all of it along 512 gives the same scale both ways.
        return new Vector2(2 * MathF.Abs(across) / ModelLength, 0.5f - along / ModelLength);
    }

    private static VectorPicture Draw()
    {
        var whole = new Rect(0, 0, Width, Height);
        // Goes last in the list, to cover the panels in the corner that Blank points into.
        var blank = Box(new Rect(Width - BlankSide, 0, Width, BlankSide)) with { Fill = Color.White };
        return new VectorPicture(Width, Height, [Box(whole) with { Fill = Color.White }, .. Panels(whole, new Random(7)), blank]);
    }

    /// <summary>
    /// All pieces draw from one seeded Random, so an added or dropped draw changes the panels that
    /// come after it.
    /// </summary>
    private static IEnumerable<Shape> Panels(Rect area, Random random)
    {
        var size = area.Size;
        if (MathF.Max(size.X * 1.6f, size.Y) < LargestPanel)
        {
            return Panel(area, random);
        }

        // Splits the longer side, with width counted 1.6 times. The first area, 256 by 512,
        // compares 409.6 with 512 and is cut at a height between 154 and 358.
        var cut = Vector2.Round(area.Min + size * float.Lerp(0.3f, 0.7f, random.NextSingle()));
        var (firstEnd, secondStart) = size.X * 1.6f > size.Y
            ? (area.Max with { X = cut.X }, area.Min with { X = cut.X })
            : (area.Max with { Y = cut.Y }, area.Min with { Y = cut.Y });
        return [.. Panels(new Rect(area.Min, firstEnd), random), .. Panels(new Rect(secondStart, area.Max), random)];
    }

    private static IEnumerable<Shape> Panel(Rect area, Random random)
    {
        // The root pushes shades toward white: a draw of 0.25 becomes 0.5 and gives 0.96.
        var shade = float.Lerp(0.92f, 1, MathF.Sqrt(random.NextSingle()));
        yield return Box(area) with { Fill = Color.White.Scaled(shade), Stroke = Color.White.Scaled(0.74f) };
        if (random.Next(6) == 0)
        {
            yield return Box(Rect.Around(area.Center, new Vector2(6, 3))) with { Fill = Color.White.Scaled(0.6f) };
        }
    }

    private static Shape Box(Rect area) =>
        Shape.Polygon(area.Min, area.Min with { X = area.Max.X }, area.Max, area.Max with { X = area.Min.X });
}
