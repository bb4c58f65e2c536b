namespace Corvanta.Engine;

/// <summary>Draws a band along a row of points, for lines and trails.</summary>
internal struct Ribbon(DrawList list, Sprite? sprite)
{
    private QuadVertex left;
    private QuadVertex right;
    private bool hasStarted;

    /// <summary>
    /// The unit vector across a band that runs along <paramref name="along"/> and shows its face to <paramref name="normal"/>.
    /// </summary>
    public static Vector3 Across(Vector3 along, Vector3 normal)
    {
        Vector3 across = Vector3.Cross(normal, along);
        return across.LengthSquared() > float.Epsilon ? Vector3.Normalize(across) : Vector3.Zero;
    }

    /// <summary>Carries the band on to <paramref name="point"/>. The sprite runs from its bottom, at progress 0, to its top.</summary>
    public void Extend(Vector3 point, Vector3 halfWidth, float progress, uint packedColor)
    {
        Rect uv = sprite?.Uv ?? default;
        float v = uv.Y + uv.Height * (1 - progress);
        var nextLeft = new QuadVertex(point - halfWidth, new Vector2(uv.X, v), packedColor);
        var nextRight = new QuadVertex(point + halfWidth, new Vector2(uv.X + uv.Width, v), packedColor);
        if (hasStarted)
        {
            list.AddQuad(sprite?.Texture, left, nextLeft, nextRight, right);
        }

        (left, right, hasStarted) = (nextLeft, nextRight, true);
    }
}
