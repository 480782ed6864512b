namespace Stage;

/// <summary>A rectangle on the <see cref="Canvas"/>. It follows its object's place and scale, but is never turned.</summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the object: (0, 0) is its bottom left, (1, 1) its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The share that it takes of the room which the screen has beyond the reference size.</summary>
    public Vector2 Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// A press on it goes to the <see cref="UiButton"/> at or above it, if there is one, and never to the scene.
    /// </summary>
    public bool TakesPointer { get; set; }

    public Vector2 Scale => new(Owner.WorldMatrix.M11, Owner.WorldMatrix.M22);

    public Rect Bounds
    {
        get
        {
            var size = StretchedSize * Scale;
            var min = Owner.Position.AsVector2() - (size * Pivot);
            return new Rect(min, min + size);
        }
    }

    protected Vector2 StretchedSize => Size + (Stretch * (Canvas.Size - Canvas.ReferenceSize));
}
