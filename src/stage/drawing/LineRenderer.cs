using System.Runtime.InteropServices;

namespace Stage;

/// <summary>A ribbon through points of its object's space, turned to the viewer. A texture's u runs along it, its v across.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> points = [];

    public Material Material { get; set; } = Material.Flat;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    public Span<Vector3> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>Points that a larger count adds lie at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            var kept = Math.Min(points.Count, value);
            CollectionsMarshal.SetCount(points, value);
            Points[kept..].Clear();
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }
}
