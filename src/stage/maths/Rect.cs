namespace Stage;

/// <summary>An upright rectangle; y grows upward.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The part that both cover. It has no area when they do not overlap.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
