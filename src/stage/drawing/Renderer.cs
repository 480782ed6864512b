namespace Stage;

/// <summary>A component that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;
}
