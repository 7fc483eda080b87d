namespace Alidade.Engine;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation);

public readonly record struct PlaneHit(FloorPlane Plane, Pose Pose);

/// <summary>Casts rays from the screen at the planes that have been found.</summary>
public sealed class PlaneCaster(PlaneFinder finder)
{
    /// <summary>Replaces the list's content with the hits that lie inside a plane's outline.</summary>
    public bool Cast(Vector2 screenPoint, List<PlaneHit> hits)
    {
        hits.Clear();
        var ray = finder.Camera.RayThrough(screenPoint);
        if (ray.Direction.Y >= 0) return false;

        var point = ray.At(ray.Origin.Y / -ray.Direction.Y) with { Y = 0 };
        for (var i = 0; i < finder.Planes.Count; i++)
        {
            var plane = finder.Planes[i];
            if (plane.Outline.Contains(new Vector2(point.X, point.Z))) hits.Add(new PlaneHit(plane, new Pose(point, Quaternion.Identity)));
        }

        return hits.Count > 0;
    }
}
