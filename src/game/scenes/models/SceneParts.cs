using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Short ways to give a scene object a look.</summary>
internal static class SceneParts
{
    /// <summary>For what is drawn on the board's plane: it never covers a ship, a rock or an effect.</summary>
    public static Material Marking { get; } = Material.Flat with { Behind = true };

    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, params Material[] materials)
    {
        var child = parent.AddChild(name);
        child.Add(new MeshRenderer(mesh, materials));
        return child;
    }

    public static LineRenderer AddMarking(this SceneObject parent, Color color, float width, params ReadOnlySpan<Vector3> points)
    {
        var line = parent.Add(new LineRenderer { Material = Marking, Color = color, Width = width });
        line.SetPoints(points);
        return line;
    }

    public static void AddLoop(this SceneObject parent, Color color, float width, params ReadOnlySpan<Vector3> points) =>
        parent.AddMarking(color, width, points).Closed = true;

    /// <summary>Fills the band between two closed loops that have the same number of points.</summary>
    public static void AddBand(this MeshBuilder builder, Vector3[] from, Color fromColor, Vector3[] to, Color toColor) =>
        builder.AddSheet(from.Length, 1, uv =>
        {
            var i = (int)MathF.Round(uv.X * from.Length) % from.Length;
            return uv.Y == 0 ? (from[i], Vector3.UnitY, fromColor) : (to[i], Vector3.UnitY, toColor);
        });
}
