namespace YorvantilGame.Device;

public static partial class UH
{
    /// <summary>A point of a cubic curve; <paramref name="t"/> is not clamped.</summary>
    public static Vector3 BezierCurve(float t, Vector3 start, Vector3 p1, Vector3 p2, Vector3 end)
    {
        var u = 1 - t;
        return (u * u * u * start) + (3 * u * u * t * p1) + (3 * u * t * t * p2) + (t * t * t * end);
    }

    /// <summary>A quadratic curve over the points' x and y, laid flat: out while t runs from 0 to 1, and back until 2.</summary>
    public static Vector3 BezierCurve(float t, Vector3 origin, Vector3 destination, Vector3 control)
    {
        var along = 1 - MathF.Abs(1 - t);
        var point = Vector3.Lerp(Vector3.Lerp(origin, control, along), Vector3.Lerp(control, destination, along), along);
        return new Vector3(point.X, 0, point.Y);
    }

    /// <summary>A point of an arc that stands upright on the line between two points.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t)
    {
        var up = Vector3.Transform(Vector3.UnitY, Rotations.Along(end - start));
        var fromMiddle = (2 * t) - 1;
        return Vector3.Lerp(start, end, t) + (up * (1 - (fromMiddle * fromMiddle)) * height);
    }
}
