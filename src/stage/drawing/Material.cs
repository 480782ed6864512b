namespace Stage;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface looks. Its colour multiplies those of the vertices, the texture and the renderer's tint.</summary>
public sealed record Material
{
    /// <summary>Unlit and see-through.</summary>
    public static Material Flat { get; } = new() { Blend = Blend.Alpha, Lit = false, TwoSided = true };

    /// <summary>Unlit, and adds its light to what is behind it.</summary>
    public static Material Light { get; } = Flat with { Blend = Blend.Additive };

    public Color Color { get; init; } = Color.White;

    /// <summary>The texture coordinate (0, 0) is its top left corner.</summary>
    public Picture? Texture { get; init; }

    public Blend Blend { get; init; }

    public bool Lit { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>The strength of the key light's highlight.</summary>
    public float Shine { get; init; } = 0.35f;

    /// <summary>The strength of the rim light.</summary>
    public float Rim { get; init; } = 1;

    /// <summary>At 1 the surface is clear where it faces the viewer and solid at its outline, like a bubble.</summary>
    public float Shell { get; init; }

    /// <summary>Drawn over whatever is nearer.</summary>
    public bool OnTop { get; init; }

    /// <summary>A see-through surface that is drawn first, so that everything else covers it, near or far.</summary>
    public bool Behind { get; init; }

    /// <summary>See-through surfaces are drawn after the opaque ones, by rising order and then from far to near.</summary>
    public int Order { get; init; }
}
