/*
 * Draws a flat, horizontal quad with a soft round texture that is painted once and shared. Draw
 * first settles the spot: an object under a body casts a ray down to the floor, while any other
 * uses its own position. It then opens a depth-tested group and adds a single quad to the list.
 */
namespace Corvanta.Engine;

/// <summary>A soft round shadow: on the floor below an object that a body carries, and at the feet of any other.</summary>
public sealed class BlobShadow : Drawable
{
    /// <summary>Below rings, lines and effects, which use orders from 0 up.</summary>
    private const int SortOrder = -100;
    private const float Lift = 0.03f;
    private const float RayStart = 0.5f;
    private const float Reach = 24;
    private const int TextureSize = 64;

    private static readonly Texture Blob = PaintBlob();

    /// <summary>In local units.</summary>
    [Stored] public float Radius = 1;

    [Stored] public float Opacity = 0.35f;

    /// <summary>The layers that catch the shadow.</summary>
    [Stored] public int FloorMask;

    protected internal override void Draw(DrawList list)
    {
        Vector3 centre = Transform.Position;
        float radius = Radius * Transform.WorldScale.X;
        if (FindInParents<Body>() is not null)
        {
            // The ray starts half a unit above the centre, so a floor level with the centre is
            // still found. With no floor in reach there is no shadow.
            if (!Physics.Raycast(new Ray(centre + Vectors.Up * RayStart, Vectors.Down), out RayHit floor, Reach, FloorMask))
            {
                return;
            }

            centre = floor.Point;
            // The shadow shrinks with height: a floor 12 units below the ray's start halves the
            // radius, and one at 24 brings it to zero.
            radius *= 1 - floor.Distance / Reach;
        }

        // Raised a little, so that the depth test does not make the quad flicker against the floor
        // it lies on.
        centre.Y += Lift;
        uint color = QuadVertex.Pack(new Color(Toon.Ink.X, Toon.Ink.Y, Toon.Ink.Z, Opacity));
        list.BeginGroup(SortOrder, centre, isDepthTested: true);
        list.AddQuad(
            Blob,
            centre - new Vector3(radius, 0, radius),
            Vector3.UnitX * radius * 2,
            Vector3.UnitZ * radius * 2,
            new Rect(0, 0, 1, 1),
            color);
    }

    private static Texture PaintBlob()
    {
        var pixels = new byte[TextureSize * TextureSize * 4];
        for (int i = 0; i < TextureSize * TextureSize; i++)
        {
            // Measured from the pixel's middle, in units where the texture's edge is 1 from its
            // centre.
            float fromCentre = (new Vector2(i % TextureSize + 0.5f, i / TextureSize + 0.5f) / (TextureSize / 2) - Vector2.One).Length();
            // Full density up to two thirds of the way out, then a fall to zero at the edge, which
            // the next step smooths. All four channels get the same value.
            float density = Math.Clamp((1 - fromCentre) * 3, 0, 1);
            pixels.AsSpan(i * 4, 4).Fill((byte)(density * density * (3 - 2 * density) * byte.MaxValue));
        }

        return new Texture(TextureSize, TextureSize, pixels);
    }
}
