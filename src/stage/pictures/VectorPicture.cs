namespace Stage;

/// <summary>Shapes painted in order. Their coordinates count from the top left, and y grows downward.</summary>
public sealed class VectorPicture(float width, float height, params IReadOnlyList<Shape> shapes)
    : Picture(new Vector2(width, height))
{
    public IReadOnlyList<Shape> Shapes => shapes;
}
