namespace Stage;

/// <summary>Plain shapes, to be sized by their object's scale.</summary>
public static class Meshes
{
    /// <summary>A square of side 1 that lies flat and faces up. A picture on it has its top toward +z.</summary>
    public static Mesh Square { get; } = Sheet(1, 1, uv => (new Vector3(uv.X - 0.5f, 0, 0.5f - uv.Y), Vector3.UnitY));

    /// <summary>A ball of radius 1. A picture on it has its top at +y.</summary>
    public static Mesh Sphere { get; } = Sheet(28, 14, uv =>
    {
        var (around, down) = (uv.X * MathF.Tau, uv.Y * MathF.PI);
        var point = new Vector3(MathF.Sin(down) * MathF.Cos(around), MathF.Cos(down), MathF.Sin(down) * MathF.Sin(around));
        return (point, point);
    });

    private static Mesh Sheet(int columns, int rows, Func<Vector2, (Vector3 Position, Vector3 Normal)> at)
    {
        var builder = new MeshBuilder();
        builder.AddSheet(columns, rows, uv =>
        {
            var (position, normal) = at(uv);
            return (position, normal, Color.White);
        });
        return builder.Build();
    }
}
