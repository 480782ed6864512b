using System.Numerics;
using Dorvex.Engine;
using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>
/// Lights a cell. The outline lies on the board, exactly where a click picks the cell. A value raises a stepped mound inside
/// it, which shows from straight above too, because each step is narrower than the last.
/// </summary>
internal sealed class CellLight(CellLook look) : CellShape
{
    private const float ScalePerPoint = 10;
    private const int MostPoints = 10;
    private const float HeightPerPoint = 1.8f;
    private const float LeanPerPoint = 2;
    private const float LeastLean = 5;
    private const float PointsPerStep = 3.4f;
    private const float Gap = 4;
    private const int PiecesPerArc = 4;

    private static readonly Dictionary<(Vector3, Vector3, float), Mesh> MeshesByShape = [];

    public override void Fit(IReadOnlyList<Vector3> outline)
    {
        var scale = Owner.LocalScale.Y;
        if (outline.Count == 0 || scale <= 0)
        {
            return;
        }

        var size = Vector3.Distance(outline[0], outline[^1]) / MapOpenSpace.BlockSize;
        var plan = Simplify([.. outline.Select(corner => corner / size)]);
        Owner.GetInTree<Badge>()?.Fit(outline, size);

        // The parts are built for a cell of the grid's size and at their true height, which undoes the highlight's own scale.
        var light = Owner.AddChild("Light");
        light.LocalScale = new Vector3(1, 1 / scale, 1) * size;
        var points = look.Rises ? MathF.Min(scale / ScalePerPoint, MostPoints) : 0;
        var shape = (outline[0], outline[1], points);
        if (!MeshesByShape.TryGetValue(shape, out var mesh))
        {
            MeshesByShape[shape] = mesh = BuildGlow(plan, points);
        }

        light.Add(new MeshRenderer(mesh, SceneParts.Marking) { Color = look.Color.WithAlpha(look.Fill) });
        light.AddLoop(look.Color, look.LineWidth * size, Contour(plan, 0));
        for (var step = points; step > 0; step -= PointsPerStep)
        {
            light.AddLoop(look.Color.WithAlpha(step == points ? 1 : 0.45f), 1.8f * size, Contour(plan, step));
        }
    }

    private static Vector3[] Contour(Plan plan, float points) =>
        plan.At(points * HeightPerPoint, Gap + (points > 0 ? LeastLean + points * LeanPerPoint : 0));

    /// <summary>A curved cell comes with more corners than the eye can tell apart.</summary>
    private static Plan Simplify(IReadOnlyList<Vector3> outline)
    {
        var half = outline.Count / 2;
        var outer = Enumerable.Range(0, PiecesPerArc + 1).Select(piece => piece * (half - 1) / PiecesPerArc).ToList();
        return new Plan(outer.Concat(outer.Select(i => half + i)).Select(i => (outline[i].X, outline[i].Z)));
    }

    private static Mesh BuildGlow(Plan plan, float points)
    {
        var builder = new MeshBuilder();
        var (edge, middle) = (Color.White, Color.White.WithAlpha(0.35f));
        var top = points > 0 ? Contour(plan, points) : plan.At(0, Gap + 14);
        builder.AddBand(Contour(plan, 0), points > 0 ? middle : edge, top, points > 0 ? edge : middle);

        // The second half of an outline runs back along its first, and a curved one is not convex.
        builder.Color = middle;
        for (var i = 1; i < top.Length / 2; i++)
        {
            builder.AddFace(top[i - 1], top[i], top[^(i + 1)], top[^i]);
        }

        return builder.Build();
    }
}
