/*
 * Holds a vertex buffer and an index buffer under one vertex array, and draws ranges of the
 * indices. The constructor records how a Vertex is laid out, Fill replaces the contents of both
 * buffers as often as needed, and Draw relies on what Fill last uploaded.
 */
using Silk.NET.OpenGL;

namespace Stage.Desktop;

/// <summary>Vertices and the indices of their triangles in graphics memory.</summary>
internal sealed unsafe class TriangleBuffer : IGpuResource
{
    /// <summary>The floats in each member of a <see cref="Vertex"/>.</summary>
    private static readonly int[] Layout = [3, 3, 2, 4, 1];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public TriangleBuffer(GL gl)
    {
        (_gl, _array, _vertexBuffer, _indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        // The vertex array remembers its index buffer, so this must follow its binding; Fill and
        // Draw then bind only the array to reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        var offset = 0;
        for (var member = 0u; member < Layout.Length; member++)
        {
            gl.EnableVertexAttribArray(member);
            gl.VertexAttribPointer(
                member, Layout[member], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            // The members start at bytes 0, 12, 24, 32 and 48, so Layout must match the order of
            // the fields in Vertex.
            offset += Layout[member] * sizeof(float);
        }
    }

    public long Bytes { get; private set; }

    public void Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_array);
        // Unlike the index buffer, this binding does not come with the vertex array.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        Bytes = ((long)vertices.Length * sizeof(Vertex)) + (indices.Length * sizeof(int));
    }

    public void Draw(Range indices)
    {
        // Both ends must count from the start, since Value drops the mark of an index from the
        // end. The range 6..12 draws 6 indices from byte 24.
        var (first, end) = (indices.Start.Value, indices.End.Value);
        _gl.BindVertexArray(_array);
        _gl.DrawElements(
            PrimitiveType.Triangles, (uint)(end - first), DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertexBuffer);
        _gl.DeleteBuffer(_indexBuffer);
    }
}
