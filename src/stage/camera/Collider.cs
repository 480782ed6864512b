namespace Stage;

/// <summary>A box around its object's origin that rays can hit. With no height it is a piece of a plane.</summary>
public sealed class Collider(Vector3 size) : Component
{
    public RayHit? Cast(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enters, leaves) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            // Along a slab these are infinite, which lets the ray through exactly when it runs inside the slab.
            var first = ((-size[axis] / 2) - origin[axis]) / direction[axis];
            var second = ((size[axis] / 2) - origin[axis]) / direction[axis];
            enters = MathF.Max(enters, MathF.Min(first, second));
            leaves = MathF.Min(leaves, MathF.Max(first, second));
        }

        return enters <= leaves ? new RayHit(this, ray.At(enters), enters) : null;
    }
}
