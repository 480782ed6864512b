namespace Stage;

/// <summary>Draws a mesh with one material for each of its slots.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    public Material[] Materials { get; set; } = materials;
}
