using Raylib_cs;
using Color = Corvanta.Engine.Color;
using Material = Corvanta.Engine.Material;
using Mesh = Corvanta.Engine.Mesh;

namespace Corvanta.Desktop;

/// <summary>Turns the engine's draw lists into calls to the graphics card. All colours on the way are premultiplied.</summary>
/// <param name="textureSharpness">Pixels of a render texture for each window pixel; above one its edges come out smooth.</param>
internal sealed unsafe class Renderer(float textureSharpness) : IDisposable
{
    private const int FramesBetweenSweeps = 600;
    private const float ThinnestOutlinePixels = 1.4f;

    // The library's face names assume a right-handed world; ours is left-handed, so its "front" is our back.
    private const int CullBackFaces = 0;
    private const int CullFrontFaces = 1;

    private readonly DrawFrame frame = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(texture => new GpuTexture(texture));
    private readonly GpuCache<RenderTexture, GpuTarget> targets = new(_ => new GpuTarget());
    private readonly GpuQuads quads = new();
    private readonly StreamBuffer instances = new();
    private readonly ShaderProgram plainQuads = new(ShaderSource.QuadVertex, ShaderSource.PlainQuadFragment);
    private readonly ShaderProgram texturedQuads = new(ShaderSource.QuadVertex, ShaderSource.TexturedQuadFragment);
    private readonly ShaderProgram outlines = new(ShaderSource.OutlineVertex, ShaderSource.OutlineFragment);
    private readonly Dictionary<(Shading, bool), ShaderProgram> surfaces = [];
    private readonly List<Material> materials = [];
    private ShaderProgram? program;
    private Matrix4x4 worldToClip;
    private Vector2 viewport;
    private bool isUpsideDown;
    private int frames;

    public void Draw()
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        RenderTexture? openTarget = null;
        bool isFirst = true;
        foreach (DrawList list in frame.Collect())
        {
            RenderTexture? target = list.Camera?.Target;
            BeginPass(list, target, isFirst || target != openTarget);
            (openTarget, isFirst) = (target, false);
            DrawSolids(list);
            DrawTranslucents(list);
        }

        RestoreLibraryState();
        if (++frames % FramesBetweenSweeps == 0)
        {
            meshes.Sweep();
            textures.Sweep();
            targets.Sweep();
        }
    }

    public void Dispose()
    {
        IDisposable[] owned = [meshes, textures, targets, quads, instances, plainQuads, texturedQuads, outlines, .. surfaces.Values];
        Array.ForEach(owned, resource => resource.Dispose());
    }

    private static void RestoreLibraryState()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetCullFace(CullFrontFaces);
    }

    private static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();

    private static bool UsesDepth(DrawList list)
    {
        foreach (ref readonly DrawCommand command in list.Commands)
        {
            if (command.Mesh is not null || command.Style.IsDepthTested)
            {
                return true;
            }
        }

        return false;
    }

    private void BeginPass(DrawList list, RenderTexture? target, bool isFresh)
    {
        if (target is null)
        {
            viewport = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            Rlgl.DisableFramebuffer();
        }
        else
        {
            float scale = textureSharpness * Screen.Height / RenderTexture.ReferenceScreenHeight;
            viewport = Vector2.Max(Vector2.One, Vector2.Round(list.PixelSize * scale));
            targets[target].Open((int)viewport.X, (int)viewport.Y);
        }

        Rlgl.Viewport(0, 0, (int)viewport.X, (int)viewport.Y);

        // Drawn upside down, a render texture has its top row first like every other texture.
        isUpsideDown = target is not null;
        worldToClip = isUpsideDown ? list.WorldToClip * Matrix4x4.CreateScale(1, -1, 1) : list.WorldToClip;
        program = null;

        Color background = list.Camera?.Background ?? default;
        bool clearsColor = isFresh || background.A > 0;
        if (clearsColor || UsesDepth(list))
        {
            uint packed = QuadVertex.Pack(target is null ? background with { A = 1 } : background);
            Rlgl.DisableScissorTest();
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(clearsColor, clearsColor, clearsColor, clearsColor);
            Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
            Rlgl.ClearScreenBuffers();
            Rlgl.ColorMask(true, true, true, true);
        }

        quads.Write(list.Vertices);
        instances.Write(list.Instances);
    }

    private void DrawQuads(DrawList list, in DrawCommand command)
    {
        QuadStyle style = command.Style;
        Use(style.Texture is null ? plainQuads : texturedQuads);
        if (!Bind(style.Texture, repeating: false))
        {
            return;
        }

        Rlgl.DisableBackfaceCulling();
        Switch(style.IsDepthTested, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(style.Clip.HasValue, Rlgl.EnableScissorTest, Rlgl.DisableScissorTest);
        if (style.Clip is { } clip)
        {
            Vector2 scale = viewport / list.PixelSize;
            Vector2 low = Vector2.Round(new Vector2(clip.X, clip.Y) * scale);
            Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round(new Vector2(clip.X + clip.Width, clip.Y + clip.Height) * scale) - low);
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
                float unitsPerPixel = 2 * list.Camera!.HalfExtentAt(1).Y / viewport.Y;
                Use(outlines).Set("outline", new Vector2(material.Outline, ThinnestOutlinePixels * unitsPerPixel));
                DrawMeshes(solids, material, isOutline: true);
            }
        }
    }

    private void DrawTranslucents(DrawList list)
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        foreach (ref readonly DrawCommand command in list.Commands[list.SolidCount..])
        {
            if (command.Material is not { } material)
            {
                DrawQuads(list, command);
            }
            else if (UseSurface(list, material))
            {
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
        Rlgl.SetCullFace(showsOutside != isUpsideDown ? CullBackFaces : CullFrontFaces);
    }

    private void DrawMeshes(ReadOnlySpan<DrawCommand> commands, Material material, bool isOutline)
    {
        foreach (ref readonly DrawCommand command in commands)
        {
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
        surface.Set("eye", list.Camera!.IsOrthographic ? new Vector4(-list.Forward, 0) : new Vector4(list.Eye, 1));
        surface.Set("textureOffset", material.TextureOffset);
        surface.Set("coverage", material.Blending == Blending.Additive ? 0f : 1f);
        return Bind(material.Texture, repeating: true);
    }

    private ShaderProgram SurfaceFor(Material material)
    {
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
            case { Width: > 0, Height: > 0 } when texture.Pixels.Length == texture.Width * texture.Height * 4:
                textures[texture].Bind(repeating);
                return true;
            default:
                return false;
        }
    }
}
