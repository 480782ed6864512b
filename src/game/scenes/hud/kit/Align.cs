using System.Numerics;

namespace Dorvex.Scenes;

/// <summary>Places in a rectangle, for a text's alignment and an element's pivot.</summary>
public static class Align
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Middle => new(0.5f);

    public static Vector2 Right => new(1, 0.5f);
}
