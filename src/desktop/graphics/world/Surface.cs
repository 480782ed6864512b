namespace Stage.Desktop;

/// <summary>Some triangles with one material, ready to draw. Surfaces sort in the order in which they are drawn.</summary>
internal readonly record struct Surface(TriangleBuffer Triangles, Range Indices, Material Material) : IComparable<Surface>
{
    public required Blend Blend { get; init; }

    public required Shading Shading { get; init; }

    public required Color Tint { get; init; }

    public required float Depth { get; init; }

    public GpuTexture? Texture { get; init; }

    /// <summary>The piece of the picture that a mesh lies within, in shares of its size.</summary>
    public Rect Spot { get; init; }

    public bool TwoSided { get; init; } = true;

    public Matrix4x4 ModelView { get; init; } = Matrix4x4.Identity;

    /// <summary>Its place in the scene tree. It settles ties, which would otherwise flicker.</summary>
    public int Sequence { get; init; }

    private (int, int, float, int) SortKey => Blend == Blend.Opaque
        ? (0, Material.OnTop ? 1 : 0, Depth, Sequence)
        : (Material.Behind ? -1 : 1, Material.Order, -Depth, Sequence);

    public int CompareTo(Surface other) => SortKey.CompareTo(other.SortKey);
}
