namespace Stage;

/// <summary>
/// A recipe for an image. It never changes, so the host draws it once at the size that it needs and keeps the result.
/// </summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>Its own width and height, which give its aspect ratio.</summary>
    public Vector2 Size => size;
}
