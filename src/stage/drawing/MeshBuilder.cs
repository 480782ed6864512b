namespace Stage;

/// <summary>
/// Collects faces into a mesh. Each face takes the transform, colour, glow and slot that are set when it is added.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<List<int>> _indicesBySlot = [[]];

    /// <summary>It may mirror: faces keep their front.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            Mirrors = value.GetDeterminant() < 0;
            NormalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    public float Glow { get; set; }

    public int Slot { get; set; }

    private bool Mirrors { get; set; }

    private Matrix4x4 NormalTransform { get; set; } = Matrix4x4.Identity;

    /// <summary>Adds a corner and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var turned = Vector3.Normalize(Vector3.TransformNormal(normal, NormalTransform));
        _vertices.Add(new Vertex(Vector3.Transform(position, Transform), turned, uv, color ?? Color, Glow));
        return _vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        while (_indicesBySlot.Count <= Slot)
        {
            _indicesBySlot.Add([]);
        }

        _indicesBySlot[Slot].AddRange(a, Mirrors ? c : b, Mirrors ? b : c);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a flat, convex face. Seen from its front, the corners run clockwise. One with no area is left out.</summary>
    public void AddFace(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        if (normal.LengthSquared() < 1e-14f)
        {
            return;
        }

        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal);
        }

        for (var i = 2; i < corners.Length; i++)
        {
            AddTriangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>
    /// Adds a smooth sheet over u and v from 0 to 1. Its front is the side that Cross(along u, along v) points to.
    /// </summary>
    public void AddSheet(int columns, int rows, Func<Vector2, (Vector3 Position, Vector3 Normal, Color Color)> at)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                var (position, normal, color) = at(uv);
                AddVertex(position, normal, uv, color);
                if (row > 0 && column > 0)
                {
                    var here = first + (row * (columns + 1)) + column;
                    AddQuad(here - columns - 2, here - columns - 1, here, here - 1);
                }
            }
        }
    }

    /// <param name="closeUp">Makes the mesh's <see cref="Mesh.CloseUp"/> when that is first needed.</param>
    public Mesh Build(Func<Mesh>? closeUp = null) =>
        new([.. _vertices], [.. _indicesBySlot.Select(indices => indices.ToArray())])
        {
            CloseUp = closeUp is null ? null : new(closeUp),
        };
}
