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
            var first = indices.Count;
            indices.AddRange(mesh.Indices(slot));
            Slots[slot] = first..indices.Count;
        }

        Triangles = new TriangleBuffer(gl);
        Triangles.Fill(mesh.Vertices, [.. indices], BufferUsageARB.StaticDraw);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }

        (Center, Extent) = ((min + max) / 2, (max - min) / 2);
    }

    public TriangleBuffer Triangles { get; }

    /// <summary>Where each material slot's indices lie.</summary>
    public Range[] Slots { get; }

    public Vector3 Center { get; }

    /// <summary>From the centre to a corner of the box around the mesh.</summary>
    public Vector3 Extent { get; }

    public long Bytes => Triangles.Bytes;

    public void Dispose() => Triangles.Dispose();
}
