namespace Corvanta;

public sealed partial class CameraTween
{
    /// <summary>What the overview keeps free at the screen's sides, in pixels.</summary>
    private const float SideMargin = 8;

    /// <summary>
    /// Glides, without turning, to the nearest spot from which every point shows inside the screen and clear of the bands
    /// that the interface takes at its top and bottom, whatever the window's shape. The bands' heights are in pixels.
    /// </summary>
    public void ShowAll(IReadOnlyCollection<Vector3> points, float clearTop, float clearBottom, float seconds)
    {
        if (points.Count == 0)
        {
            return;
        }

        (Vector3 ground, float zoom) = OverviewOf(points, clearTop, clearBottom);
        SetPosition(ground, seconds, zoom);
    }

    /// <summary>The ground point under the middle of the view, and the camera's distance from it.</summary>
    private (Vector3 Ground, float Zoom) OverviewOf(IReadOnlyCollection<Vector3> points, float clearTop, float clearBottom)
    {
        Quaternion view = Rotations.Euler(tilter.LocalEulerAngles.X, rotor.LocalEulerAngles.Y, 0);
        Quaternion toView = Quaternion.Inverse(view);
        Vector2 pixels = _camera.PixelSize;
        float upwards = MathF.Tan(_camera.FieldOfView * Maths.DegreesToRadians / 2);
        float sideways = upwards * _camera.Aspect * (1 - (2 * SideMargin / pixels.X));
        float top = upwards * (1 - (2 * clearTop / pixels.Y));
        float bottom = upwards * (-1 + (2 * clearBottom / pixels.Y));
        Vector3[] seen = [.. points.Select(point => Vector3.Transform(point, toView))];

        // Seen from the camera at c, a point p is inside an edge of slope t when p.x - t p.z lies on the right side of c.x - t c.z.
        // The nearest camera has both edges of one axis touching a point; along the other, it is centred between them.
        (float mostX, float leastX) = Limits(seen, point => point.X, -sideways, sideways);
        (float mostY, float leastY) = Limits(seen, point => point.Y, bottom, top);
        float depth = MathF.Min((mostX - leastX) / (2 * sideways), (mostY - leastY) / (top - bottom));
        float across = (leastX + (sideways * depth) + mostX - (sideways * depth)) / 2;
        float along = (leastY + (top * depth) + mostY + (bottom * depth)) / 2;

        Vector3 camera = Vector3.Transform(new Vector3(across, along, depth), view);
        Vector3 forward = Vector3.Transform(Vectors.Forward, view);
        float distance = camera.Y / -forward.Y;
        return ((camera + (forward * distance)).Flat(), distance);
    }

    /// <summary>
    /// For the edges of slopes <paramref name="low"/> and <paramref name="high"/>: the most that c - high c.z may be and the
    /// least that c - low c.z must be, so that every point lies between them.
    /// </summary>
    private static (float Most, float Least) Limits(Vector3[] seen, Func<Vector3, float> axis, float low, float high) =>
        (seen.Min(point => axis(point) - (low * point.Z)), seen.Max(point => axis(point) - (high * point.Z)));
}
