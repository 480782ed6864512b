using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Vertices and the indices of their triangles in graphics memory.</summary>
internal sealed unsafe class TriangleBuffer : IGpuResource
{
    /// <summary>The floats in each member of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4, 1];

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public TriangleBuffer(GL gl)
    {
        (this.gl, array, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        var offset = 0;
        for (var member = 0u; member < Layout.Length; member++)
        {
            gl.EnableVertexAttribArray(member);
            gl.VertexAttribPointer(member, Layout[member], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += Layout[member] * sizeof(float);
        }
    }

    public long Bytes { get; private set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        Bytes = ((long)vertices.Length * sizeof(Vertex)) + (indices.Length * sizeof(int));
    }

    public void Draw(Range indices)
    {
        var (first, end) = (indices.Start.Value, indices.End.Value);
        gl.BindVertexArray(array);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
