using System.Numerics;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Keeps an icon in true shape and turned to the viewer, however tall the highlight that carries it.</summary>
internal sealed class Badge(SceneObject face) : Component
{
    private const float Side = 42;
    private const float TowardCorner = 0.56f;

    /// <summary>Stands a picture that lies flat up in front of the camera.</summary>
    private static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    /// <summary>Puts the icon in a corner on the cell's right, which the long hulls leave free.</summary>
    /// <param name="size">How large the cell is, against one of the grid.</param>
    public void Fit(IReadOnlyList<Vector3> outline, float size)
    {
        Owner.LocalScale = Vector3.One / Owner.Scale;
        face.LocalPosition = TowardCorner * outline.MaxBy(corner => 3 * corner.X + corner.Z);
        face.LocalScale = new Vector3(Side * size);
    }

    protected override void Settle()
    {
        if (Camera.Main is { } camera)
        {
            face.Rotation = camera.Owner.Rotation * Upright;
        }
    }
}
