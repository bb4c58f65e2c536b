/*
 * Holds an indexed triangle mesh in which Points and Normals run in parallel and Triangles index
 * both. Skin builds a closed body from loops by way of AddLoop and Join, turns its faces outward
 * and only then derives the normals, since these follow from the winding. Transformed, Faceted and
 * Merge each return a new surface and leave their sources alone, so a finished surface can be
 * reused for several copies.
 */
namespace Corvanta.Content;

/// <summary>Bare triangles, on their way to becoming part of a mesh.</summary>
internal sealed class Surface
{
    private const float SamePoint = 1e-5f;

    public List<Vector3> Points { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <summary>Stretches a skin over a row of equally long loops of points and closes both ends.</summary>
    public static Surface Skin(IEnumerable<Vector3[]> loops)
    {
        var surface = new Surface();
        Vector3[][] all = [.. loops];
        // The skin starts from a single point in the middle of the first loop and ends in one in
        // the middle of the last, which closes both ends.
        int[] previous = surface.AddLoop(Collapsed(all[0]));
        foreach (Vector3[] loop in all.Append(Collapsed(all[^1])))
        {
            // A loop already shrunk to that same point reuses its index. Joining the point to
            // itself then yields only degenerate triangles, which AddTriangle drops.
            int[] next =
                IsCollapsed(loop) && Vector3.Distance(loop[0], surface.Points[previous[0]]) < SamePoint ? previous : surface.AddLoop(loop);
            surface.Join(previous, next);
            previous = next;
        }

        // For a closed skin this sum is six times its signed volume, wherever the origin lies. A
        // negative one means the faces look inward, so callers may give their loops in either
        // direction.
        if (surface.Triangles.Sum(t => Vector3.Dot(surface.Points[t.A], surface.AreaNormal(t))) < 0)
        {
            surface.Flip();
        }

        surface.SmoothNormals();
        return surface;
    }

    public static Surface Merge(IEnumerable<Surface> parts)
    {
        var whole = new Surface();
        foreach (Surface part in parts)
        {
            // Taken before the points are added: after a part of 8 points, the next part's
            // triangle (0, 1, 2) becomes (8, 9, 10).
            int first = whole.Points.Count;
            whole.Points.AddRange(part.Points);
            whole.Normals.AddRange(part.Normals);
            whole.Triangles.AddRange(part.Triangles.Select(t => (first + t.A, first + t.B, first + t.C)));
        }

        return whole;
    }

    /// <summary>Returns the points' indices; a loop that has shrunk to nothing shares one point.</summary>
    public int[] AddLoop(Vector3[] loop)
    {
        int first = Points.Count;
        bool isCollapsed = IsCollapsed(loop);
        Points.AddRange(isCollapsed ? loop[..1] : loop);
        // A collapsed loop repeats its one index to the full length, so that Join can still pair
        // it with its neighbour point by point.
        return [.. loop.Select((_, i) => isCollapsed ? first : first + i)];
    }

    /// <summary>
    /// Makes two triangles for each step around the loops. Where one loop is a single point, one of
    /// the two is degenerate and falls away, leaving a fan.
    /// </summary>
    public void Join(int[] from, int[] to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int next = (i + 1) % from.Length;
            AddTriangle(from[i], from[next], to[next]);
            AddTriangle(from[i], to[next], to[i]);
        }
    }

    public void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && a != c)
        {
            Triangles.Add((a, b, c));
        }
    }

    /// <summary>
    /// Not normalised: its length is twice the triangle's area, which is the weight SmoothNormals
    /// relies on.
    /// </summary>
    public Vector3 AreaNormal((int A, int B, int C) triangle) =>
        Vector3.Cross(Points[triangle.B] - Points[triangle.A], Points[triangle.C] - Points[triangle.A]);

    public Surface Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        // The inverse transpose keeps normals at right angles to faces under uneven scaling, so
        // the matrix must be invertible.
        var forNormals = Matrix4x4.Transpose(inverse);
        var result = new Surface();
        result.Points.AddRange(Points.Select(point => Vector3.Transform(point, matrix)));
        result.Normals.AddRange(Normals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, forNormals))));
        result.Triangles.AddRange(Triangles);
        // A mirroring matrix reverses the winding, so it is turned back to keep the faces outward.
        if (matrix.GetDeterminant() < 0)
        {
            result.Flip();
        }

        return result;
    }

    /// <summary>The same shape with flat faces, each corner pushed in or out by up to <paramref name="roughness"/>.</summary>
    public Surface Faceted(float roughness, int seed)
    {
        var dice = new Random(seed);
        // Points move before they are split up, so triangles that share a point still meet there.
        // The same seed gives the same shape; a roll of 0.75 pushes the corner out by half the
        // roughness.
        Vector3[] moved = [.. Points.Select((point, i) => point + Normals[i] * roughness * (dice.NextSingle() * 2 - 1))];
        var result = new Surface();
        foreach ((int a, int b, int c) in Triangles)
        {
            int first = result.Points.Count;
            result.Points.AddRange([moved[a], moved[b], moved[c]]);
            result.AddTriangle(first, first + 1, first + 2);
        }

        result.SmoothNormals();
        return result;
    }

    private static bool IsCollapsed(Vector3[] loop) => loop.All(point => Vector3.Distance(point, loop[0]) < SamePoint);

    private static Vector3[] Collapsed(Vector3[] loop) => [.. Enumerable.Repeat(loop.Aggregate(Vector3.Add) / loop.Length, loop.Length)];

    private void Flip()
    {
        for (int i = 0; i < Triangles.Count; i++)
        {
            Triangles[i] = (Triangles[i].A, Triangles[i].C, Triangles[i].B);
        }
    }

    /// <summary>Large faces outweigh small ones, which keeps the flat sides of a rounded box flat.</summary>
    private void SmoothNormals()
    {
        var sums = new Vector3[Points.Count];
        foreach ((int A, int B, int C) triangle in Triangles)
        {
            Vector3 normal = AreaNormal(triangle);
            sums[triangle.A] += normal;
            sums[triangle.B] += normal;
            sums[triangle.C] += normal;
        }

        // Appends one normal per point, so it must run once, after the last point. Points without
        // a usable sum get straight up, as normalising zero would give NaN.
        Normals.AddRange(sums.Select(sum => sum.LengthSquared() > 0 ? Vector3.Normalize(sum) : Vector3.UnitY));
    }
}
