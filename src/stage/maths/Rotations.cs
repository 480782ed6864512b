namespace Stage;

/// <summary>Rotations in the stage's left-handed world, where an object's nose is its +z and its top is its +y.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches the nose down about x, then yaws to the right about y; in degrees.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Points the nose along a direction, with no roll.</summary>
    public static Quaternion Along(Vector3 direction)
    {
        var level = MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }
}
