using System.Numerics;
using Dorvex.Engine;
using Stage;

namespace Dorvex.Scenes;

/// <summary>Keeps an icon in true shape and turned to the viewer, however tall the highlight that carries it.</summary>
internal sealed class Badge(SceneObject face) : Component
{
    /// <summary>Stands a picture that lies flat up in front of the camera.</summary>
    private static readonly Quaternion Upright = Rotations.Euler(-90, 0, 0);

    /// <summary>The badge grows with its cell.</summary>
    public float CellSize { get; set; } = MapOpenSpace.BlockSize;

    protected override void Settle()
    {
        Owner.LocalScale = new Vector3(CellSize / MapOpenSpace.BlockSize) / (Owner.Parent?.LocalScale ?? Vector3.One);
        if (Camera.Main is { } camera)
        {
            face.Rotation = camera.Owner.Rotation * Upright;
        }
    }
}
