namespace Stage;

/// <summary>A half line. Its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>The nearest collider that the ray meets in the scene.</summary>
    public RayHit? Cast()
    {
        List<Collider> colliders = [];
        World.Root.CollectEnabled(colliders);
        RayHit? nearest = null;
        foreach (var collider in colliders)
        {
            if (collider.Cast(this) is { } hit && hit.Distance < (nearest?.Distance ?? float.MaxValue))
            {
                nearest = hit;
            }
        }

        return nearest;
    }
}

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
