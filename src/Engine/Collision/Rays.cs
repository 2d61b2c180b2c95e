namespace Bandbox.Engine;

/// <summary>A set of <see cref="SceneObject.Layer"/> numbers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(~0);

    public static LayerMask Of(int layer) => new(1 << layer);

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}

public readonly record struct RayHit(SceneObject SceneObject, Vector3 Point, float Distance);

public static class Rays
{
    /// <summary>The nearest collider on the given layers within the length. The direction need not be a unit vector.</summary>
    public static RayHit? Cast(Vector3 origin, Vector3 direction, float length, LayerMask layers)
    {
        direction = direction.Normalized();
        RayHit? nearest = null;
        foreach (var collider in BoxCollider.Running)
        {
            if (collider.Intersect(origin, direction, nearest?.Distance ?? length) is { } distance && layers.Contains(collider.SceneObject.Layer))
                nearest = new(collider.SceneObject, origin + direction * distance, distance);
        }

        return nearest;
    }
}
