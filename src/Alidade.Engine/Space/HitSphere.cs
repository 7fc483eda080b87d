namespace Alidade.Engine;

public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);

/// <summary>A ball around its object that rays can hit.</summary>
public sealed class HitSphere : Component
{
    /// <summary>In the object's own units.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>The nearest hit within a distance among the active objects on some layers.</summary>
    public static RayHit? Cast(Ray ray, float distance, Layers layers)
    {
        RayHit? nearest = null;
        foreach (var sphere in Stage.FindAll<HitSphere>())
        {
            if (sphere.IsRunning && layers.Contains(sphere.Object.Layer) && sphere.DistanceAlong(ray) is { } reach && reach <= distance)
                (nearest, distance) = (new RayHit(sphere.Object, ray.At(reach), reach), reach);
        }

        return nearest;
    }

    private float? DistanceAlong(Ray ray)
    {
        var centre = Transform.Position;
        var closest = Vector3.Dot(centre - ray.Origin, ray.Direction);
        var depthSquared = Vector3.DistanceSquared(Transform.PointToWorld(Vector3.UnitX * Radius), centre) - Vector3.DistanceSquared(ray.At(closest), centre);
        return depthSquared >= 0 && closest >= MathF.Sqrt(depthSquared) ? closest - MathF.Sqrt(depthSquared) : null;
    }
}
