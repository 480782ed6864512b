namespace Stage;

/// <summary>A corner of a mesh. <paramref name="Glow"/> runs from 0, lit by the scene, to 1, shining by itself.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow);

/// <summary>
/// Triangles that never change, in one list of indices for each material slot. The front of a triangle a, b, c is the side
/// that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[][] indicesBySlot)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int SlotCount => indicesBySlot.Length;

    /// <summary>
    /// The same thing in more detail, drawn instead wherever one of its units spans more than a pixel or so. Textures count as
    /// detail: a mesh that has a close-up is itself drawn without them.
    /// </summary>
    public Lazy<Mesh>? CloseUp { get; init; }

    public ReadOnlySpan<int> Indices(int slot) => indicesBySlot[slot];
}
