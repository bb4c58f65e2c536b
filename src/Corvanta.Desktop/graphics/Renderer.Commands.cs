/*
 * Carries out the commands of one draw list, once a pass has set the viewport, the matrix and the
 * vertex and instance buffers. Solids go first, grouped by material and writing depth; translucent
 * meshes and quads follow in list order, blended and without writing depth. Each draw picks a
 * shader through Use and a texture through Bind, and is skipped if the texture has no picture.
 * Graphics state carries over from one draw to the next, so each path sets what it depends on.
 */
using Raylib_cs;
using Material = Corvanta.Engine.Material;

namespace Corvanta.Desktop;

internal sealed unsafe partial class Renderer
{
    private void DrawQuads(DrawList list, in DrawCommand command)
    {
        QuadStyle style = command.Style;
        Use(style.Texture is null ? plainQuads : style.IsGreyed ? greyedQuads : texturedQuads);
        if (!Bind(style.Texture, repeating: false))
        {
            return;
        }

        Rlgl.DisableBackfaceCulling();
        Switch(style.IsDepthTested, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(style.Clip.HasValue, Rlgl.EnableScissorTest, Rlgl.DisableScissorTest);
        if (style.Clip is { } clip)
        {
            // The clip is in the list's pixels and the scissor in the viewport's. The edges are
            // rounded, not the size, so that neighbouring clips meet: at scale 1, x 10.4 with
            // width 10.2 runs from 10 to 21.
            Vector2 scale = viewport / list.PixelSize;
            Vector2 low = Vector2.Round(new Vector2(clip.X, clip.Y) * scale);
            Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round(new Vector2(clip.X + clip.Width, clip.Y + clip.Height) * scale) - low);
            // The scissor counts rows from the bottom. In a viewport 100 high, a clip at 10 with
            // height 20 starts at row 70 when the picture is upside down.
            Rlgl.Scissor((int)low.X, (int)(isUpsideDown ? viewport.Y - low.Y - size.Y : low.Y), (int)size.X, (int)size.Y);
        }

        quads.Draw(command.First, command.Count);
    }

    private void DrawSolids(DrawList list)
    {
        ReadOnlySpan<DrawCommand> solids = list.Commands[..list.SolidCount];
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
        PrepareMeshes(showsOutside: true);

        // Changing material is dear, so each one gets a single run. Figures come before the scenery that they cover.
        materials.Clear();
        foreach (ref readonly DrawCommand command in solids)
        {
            if (!materials.Contains(command.Material!))
            {
                // Materials with an outline go to the front, the others to the end in order of
                // first use.
                materials.Insert(command.Material!.Outline > 0 ? 0 : materials.Count, command.Material);
            }
        }

        foreach (Material material in materials)
        {
            if (UseSurface(list, material))
            {
                DrawMeshes(solids, material, isOutline: false);
            }
        }

        // An outline is the inside of a slightly swollen copy.
        PrepareMeshes(showsOutside: false);
        foreach (Material material in materials)
        {
            if (material.Outline > 0)
            {
                // The view's height at distance 1, divided by the window pixels it spans.
                // Supersampling cancels out: half an extent of 0.5 gives 1/1080 both for 1080 rows
                // at 1 and for 2160 rows at 2, so the thinnest outline looks equally wide.
                float unitsPerPixel = 2 * list.Camera!.HalfExtentAt(1).Y * Supersampling / viewport.Y;
                Use(outlines).Set("outline", new Vector2(material.Outline, ThinnestOutlinePixels * unitsPerPixel));
                DrawMeshes(solids, material, isOutline: true);
            }
        }
    }

    private void DrawTranslucents(DrawList list, Range range)
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        foreach (ref readonly DrawCommand command in list.Commands[range])
        {
            if (command.Material is not { } material)
            {
                DrawQuads(list, command);
            }
            else if (UseSurface(list, material))
            {
                // Repeated for each mesh, because quads drawn in between change culling, depth
                // test and scissor.
                PrepareMeshes(showsOutside: true);
                DrawMeshes([command], material, isOutline: false);
            }
        }
    }

    private void PrepareMeshes(bool showsOutside)
    {
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // Flipping the picture reverses the winding of every triangle, so the culled face must
        // swap with it.
        Rlgl.SetCullFace(showsOutside != isUpsideDown ? CullBackFaces : CullFrontFaces);
    }

    private void DrawMeshes(ReadOnlySpan<DrawCommand> commands, Material material, bool isOutline)
    {
        foreach (ref readonly DrawCommand command in commands)
        {
            // An outline draws only the leading OutlinedIndexCount indices, and a mesh where that
            // is zero is skipped.
            int indexCount = isOutline ? command.Mesh!.OutlinedIndexCount : command.Mesh!.Indices.Length;
            if (command.Material == material && indexCount > 0)
            {
                meshes[command.Mesh].Bind(instances, command.First);
                Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, command.Count);
            }
        }
    }

    private bool UseSurface(DrawList list, Material material)
    {
        ShaderProgram surface = Use(SurfaceFor(material));
        surface.Set("towardLight", list.TowardLight);
        // The fourth component tells the shader what it gets: 0 for one direction shared by all
        // points, 1 for a position.
        surface.Set("eye", list.Camera!.IsOrthographic ? new Vector4(-list.Forward, 0) : new Vector4(list.Eye, 1));
        surface.Set("textureOffset", material.TextureOffset);
        return Bind(material.Texture, repeating: true);
    }

    private ShaderProgram SurfaceFor(Material material)
    {
        // Shaders are built at the first use of each pair of shading and texturing, then kept
        // until the renderer is disposed.
        var key = (material.Shading, IsTextured: material.Texture is not null);
        if (!surfaces.TryGetValue(key, out ShaderProgram? surface))
        {
            string[] options = [key.Shading.ToString().ToUpperInvariant(), key.IsTextured ? "TEXTURED" : "PLAIN"];
            surfaces[key] = surface = new ShaderProgram(ShaderSource.MeshVertex, ShaderSource.MeshFragment, options);
        }

        return surface;
    }

    private ShaderProgram Use(ShaderProgram next)
    {
        // The matrix is sent only when the program changes. Open resets program to null, so a new
        // pass sends its own matrix even to the shader used last.
        if (program != next)
        {
            program = next;
            next.Use(worldToClip);
        }

        return next;
    }

    /// <summary>False for a texture that has no picture yet; what uses it stays blank.</summary>
    private bool Bind(Texture? texture, bool repeating)
    {
        switch (texture)
        {
            case null:
                return true;
            case RenderTexture target:
                Rlgl.EnableTexture(targets[target].TextureId);
                return targets[target].TextureId != 0;
            // Pixels that are at hand must fill the picture exactly, four bytes each: 64 by 64
            // needs 16384. Packed and card-only pictures skip that test, as their pixels may not
            // be held.
            case { Width: > 0, Height: > 0 }
                when texture.IsOnCardOnly || texture.IsPacked || texture.Pixels.Length == texture.Width * texture.Height * 4:
                bool isDrawn = textures[texture].Bind(texture, repeating, out int released);
                // CollectReleasedPixels reads this sum after the frame to decide on a collection.
                releasedBytes += released;
                return isDrawn;
            default:
                return false;
        }
    }
}
