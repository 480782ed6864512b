using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// A ribbon through points of its object's space, turned to the viewer. A texture's u runs along it, its v across.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> _points = [];

    public Material Material { get; set; } = Material.Flat;

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width { get; set; } = 1;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    public Span<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    /// <summary>Points that a larger count adds lie at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            var kept = Math.Min(_points.Count, value);
            CollectionsMarshal.SetCount(_points, value);
            Points[kept..].Clear();
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        _points.Clear();
        _points.AddRange(newPoints);
    }
}
