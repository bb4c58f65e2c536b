namespace Corvanta.Engine;

/// <summary>
/// Every point within <see cref="Radius"/> of an axis-aligned core box. A ball's core is a point, a capsule's a vertical line
/// and a box has no radius, so one distance test serves every pair.
/// </summary>
internal readonly record struct Volume(Vector3 Centre, Vector3 HalfCore, float Radius)
{
    private const float RayPrecision = 1e-4f;
    private const int MostRayAdvances = 64;

    public Vector3 HalfSize => HalfCore + new Vector3(Radius);

    /// <summary>Whether the two bounding boxes come within <paramref name="margin"/> of each other.</summary>
    public bool IsNear(in Volume other, float margin) =>
        Vector3.LessThanOrEqualAll(
            Vector3.Abs(Centre - other.Centre),
            HalfCore + other.HalfCore + new Vector3(Radius + other.Radius + margin));

    /// <summary>The gap between the two surfaces, negative when they overlap.</summary>
    /// <param name="other">The volume to measure against.</param>
    /// <param name="normal">The direction that leads this volume away from the other.</param>
    public float GapTo(in Volume other, out Vector3 normal)
    {
        Vector3 between = Centre - other.Centre;
        Vector3 gaps = Vector3.Abs(between) - HalfCore - other.HalfCore;
        Vector3 outside = Vector3.Max(gaps, Vector3.Zero);
        float distance = outside.Length();
        if (distance > 0)
        {
            normal = Vector3.CopySign(outside / distance, between);
        }
        else
        {
            // The cores themselves overlap: leave by the shortest way.
            distance = MathF.Max(gaps.X, MathF.Max(gaps.Y, gaps.Z));
            Vector3 axis = distance == gaps.X ? Vector3.UnitX : distance == gaps.Y ? Vector3.UnitY : Vector3.UnitZ;
            normal = Vector3.CopySign(axis, between);
        }

        return distance - Radius - other.Radius;
    }

    /// <summary>The point of this surface that faces a volume at <paramref name="towards"/> along <paramref name="normal"/>.</summary>
    public Vector3 SurfacePoint(Vector3 towards, Vector3 normal) => NearestCorePoint(towards) + (normal * Radius);

    /// <summary>How far along the ray the surface lies. A ray that starts inside does not hit.</summary>
    public bool IsHitBy(in Ray ray, float reach, out float distance)
    {
        // The volume is convex, so a step up to the plane that touches its nearest point can never overshoot.
        distance = 0;
        for (int advance = 0; advance < MostRayAdvances && distance <= reach; advance++)
        {
            Vector3 point = ray.PointAt(distance);
            Vector3 away = point - NearestCorePoint(point);
            float fromCore = away.Length();
            if (fromCore - Radius <= RayPrecision)
            {
                return advance > 0;
            }

            float approach = -Vector3.Dot(ray.Direction, away) / fromCore;
            if (approach <= 0)
            {
                return false;
            }

            distance += (fromCore - Radius) / approach;
        }

        return false;
    }

    private Vector3 NearestCorePoint(Vector3 point) => Vector3.Clamp(point, Centre - HalfCore, Centre + HalfCore);
}
