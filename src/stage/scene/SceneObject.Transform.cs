namespace Stage;

public sealed partial class SceneObject
{
    private Matrix4x4? _worldMatrix;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>Takes the object's own space to the world.</summary>
    public Matrix4x4 WorldMatrix => _worldMatrix ??= Matrix4x4.CreateScale(LocalScale)
        * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition)
        * (Parent?.WorldMatrix ?? Matrix4x4.Identity);

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Its size in the world, as long as nothing above it is both turned and unevenly scaled.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the object's own space; the origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the nose to a world point, unless the object stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Rotations.Along(worldPoint - Position);
        }
    }

    private void Moved()
    {
        // A child's matrix is made from its parent's, so below a stale one all are stale already.
        if (_worldMatrix is null)
        {
            return;
        }

        _worldMatrix = null;
        foreach (var child in _children)
        {
            child.Moved();
        }
    }
}
