namespace Stage;

/// <summary>One bold line with a dark outline, centred in its object's xy plane and drawn over the world.</summary>
public sealed class WorldText : Renderer
{
    public string Text { get; set; } = "";

    /// <summary>The font size, in the object's own units.</summary>
    public float Size { get; set; } = 1;
}
