namespace Stage.Desktop;

/// <summary>A camera as it stands for one picture of so many pixels.</summary>
internal readonly struct Viewpoint(Camera camera, Rect lens, PixelSize size)
{
    public Matrix4x4 View { get; } = camera.ViewMatrix;

    public Matrix4x4 Projection { get; } = Project(camera, lens);

    public Lighting Lighting => camera.Lighting;

    /// <summary>The world units that one pixel spans at a point of the camera's space.</summary>
    public float PixelAt(Vector3 seen) => lens.Size.Y / size.Height * (camera.Orthographic ? 1 : MathF.Max(seen.Z, camera.Near));

    /// <summary>The direction on the screen, of length 1, in which a point of the camera's space moves.</summary>
    public Vector2 Heading(Vector3 seen, Vector3 motion)
    {
        var heading = camera.Orthographic ? motion.AsVector2() : (motion.AsVector2() * seen.Z) - (seen.AsVector2() * motion.Z);
        return heading.LengthSquared() > 1e-12f ? Vector2.Normalize(heading) : Vector2.UnitX;
    }

    /// <summary>The whole pixels that a mesh may cover, in shares of the picture's size; none when out of sight.</summary>
    public Rect SpotOf(ReadOnlySpan<Vector3> corners, Matrix4x4 modelView)
    {
        var whole = new Rect(Vector2.Zero, Vector2.One);
        var toClip = modelView * Projection;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var clip = Vector4.Transform(corner, toClip);
            if (clip.W <= 0)
            {
                return whole;
            }

            var share = ((clip.AsVector2() / clip.W) + Vector2.One) / 2;
            (min, max) = (Vector2.MinNative(min, share), Vector2.MaxNative(max, share));
        }

        var pixels = size.ToVector();
        return whole.Intersect(new Rect(
            Vector2.Round(min * pixels, MidpointRounding.ToNegativeInfinity) / pixels,
            Vector2.Round(max * pixels, MidpointRounding.ToPositiveInfinity) / pixels));
    }

    /// <summary>The stage is left-handed, as clip space is, so nothing is mirrored and front faces run clockwise.</summary>
    private static Matrix4x4 Project(Camera camera, Rect lens)
    {
        var (min, max, near, far) = (lens.Min, lens.Max, camera.Near, camera.Far);
        var depthFromZero = camera.Orthographic
            ? Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, near, far)
            : Matrix4x4.CreatePerspectiveOffCenterLeftHanded(min.X * near, max.X * near, min.Y * near, max.Y * near, near, far);
        return depthFromZero * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }
}
