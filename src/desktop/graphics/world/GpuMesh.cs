/*
 * Uploads a mesh once, with the indices of all its slots joined in one buffer, and keeps its
 * corners and centre at hand for placing and sorting it.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>A mesh in graphics memory.</summary>
internal sealed class GpuMesh : IGpuResource
{
    public GpuMesh(GL gl, Mesh mesh)
    {
        List<int> indices = [];
        Slots = new Range[mesh.SlotCount];
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            // Slots of 6 and 3 indices become 0..6 and 6..9; a slot without indices gets an empty
            // range.
            var first = indices.Count;
            indices.AddRange(mesh.Indices(slot));
            Slots[slot] = first..indices.Count;
        }

        Triangles = new TriangleBuffer(gl);
        Triangles.Fill(mesh.Vertices, [.. indices], BufferUsageARB.StaticDraw);

        HashSet<Vector3> corners = [];
        foreach (var vertex in mesh.Vertices)
        {
            corners.Add(vertex.Position);
        }

        Corners = [.. corners];
        // This is the middle of the bounding box, not the average corner. Aggregate throws on an
        // empty array, hence the separate case.
        Center = Corners is [] ? Vector3.Zero : (Corners.Aggregate(Vector3.Min) + Corners.Aggregate(Vector3.Max)) / 2;
    }

    public TriangleBuffer Triangles { get; }

    /// <summary>Where each material slot's indices lie.</summary>
    public Range[] Slots { get; }

    public Vector3 Center { get; }

    /// <summary>The places of its vertices, each once.</summary>
    public Vector3[] Corners { get; }

    public long Bytes => Triangles.Bytes;

    public void Dispose() => Triangles.Dispose();
}
