using Raylib_cs;
using Color = Corvanta.Engine.Color;
using Material = Corvanta.Engine.Material;
using Mesh = Corvanta.Engine.Mesh;

namespace Corvanta.Desktop;

/// <summary>Turns the engine's draw lists into calls to the graphics card. All colours on the way are premultiplied.</summary>
internal sealed partial class Renderer : IDisposable
{
    private const int FramesBetweenSweeps = 600;
    private const int LargestTarget = 8192;
    private const float ThinnestOutlinePixels = 1.4f;

    /// <summary>The frames after a request to let go in which a picture must be shown to keep its copy.</summary>
    internal const int FramesToShowAfterLetGo = 3;

    /// <summary>About one atlas of pixels let go of, which is worth a collection of its own.</summary>
    private const long CollectionAfterReleasedBytes = 8 << 20;

    // The library's face names assume a right-handed world; ours is left-handed, so its "front" is our back.
    private const int CullBackFaces = 0;
    private const int CullFrontFaces = 1;

    private readonly DrawFrame frame = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> textures = new(_ => new GpuTexture(), texture => texture.IsOnCardOnly);
    private readonly GpuCache<RenderTexture, GpuTarget> targets = new(_ => new GpuTarget());
    private readonly RenderTexture enlargedWorld = new();
    private readonly GpuQuads quads = new();
    private readonly GpuQuads wholeWindow = new();
    private readonly StreamBuffer instances = new();
    private readonly ShaderProgram plainQuads = new(ShaderSource.QuadVertex, ShaderSource.PlainQuadFragment);
    private readonly ShaderProgram texturedQuads = new(ShaderSource.QuadVertex, ShaderSource.TexturedQuadFragment);
    private readonly ShaderProgram greyedQuads = new(ShaderSource.QuadVertex, ShaderSource.GreyedQuadFragment);
    private readonly ShaderProgram outlines = new(ShaderSource.OutlineVertex, ShaderSource.OutlineFragment);
    private readonly Dictionary<(Shading, bool), ShaderProgram> surfaces = [];
    private readonly List<Material> materials = [];
    private ShaderProgram? program;
    private Matrix4x4 worldToClip;
    private Vector2 viewport;
    private bool isUpsideDown;
    private int frames;
    private long releasedBytes;
    private int letGoRequestsSeen;
    private int letGoRequestsDone;
    private int framesUntilLetGo;

    /// <summary>The copies of pictures that the graphics card holds.</summary>
    internal int TextureCopies => textures.Count;

    /// <summary>Samples along each side of a window pixel where meshes are drawn. Above one, their edges come out smooth.</summary>
    public float Supersampling { get; set; } = 1;

    private static Vector2 WindowSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public Renderer() => FreeMemory.ReturnLargeBlocksAtOnce();

    public void Draw()
    {
        StartLettingGo();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        RenderTexture? openTarget = null;
        bool isFirst = true;
        foreach (DrawList list in frame.Collect())
        {
            RenderTexture? target = list.Camera?.Target;
            DrawPass(list, target, isFresh: isFirst || target != openTarget);
            (openTarget, isFirst) = (target, false);
        }

        RestoreLibraryState();
        CollectReleasedPixels();
        if (++frames % FramesBetweenSweeps == 0)
        {
            // A packed picture is unpacked again when it shows, which is worth it only when a whole screen has gone.
            meshes.Sweep();
            textures.Sweep(keep: static texture => texture.IsPacked);
            targets.Sweep();
        }

        FinishLettingGo();
    }

    public void Dispose()
    {
        IDisposable[] owned =
            [meshes, textures, targets, quads, wholeWindow, instances, plainQuads, texturedQuads, greyedQuads, outlines, .. surfaces.Values];
        Array.ForEach(owned, resource => resource.Dispose());
    }

    /// <summary>
    /// A sweep when the game asks marks every texture's copy unused, so that the sweep some frames later frees those that no
    /// frame in between has drawn. A packed picture's copy can be made again; the others' only copies stay.
    /// </summary>
    private void StartLettingGo()
    {
        if (GraphicsMemory.LetGoRequests != letGoRequestsSeen)
        {
            letGoRequestsSeen = GraphicsMemory.LetGoRequests;
            framesUntilLetGo = FramesToShowAfterLetGo;
            textures.Sweep();
        }
    }

    private void FinishLettingGo()
    {
        if (framesUntilLetGo > 0 && --framesUntilLetGo == 0)
        {
            textures.Sweep();
            FreeMemory.TrimNativeHeap();
            letGoRequestsDone = letGoRequestsSeen;
        }

        GraphicsMemory.Drew(letGoRequestsDone);
    }

    /// <summary>
    /// Pixels that pictures let go of return only with a full collection, which a heap that hardly grows may not see for
    /// many minutes. After a large letting go, one starts in the background.
    /// </summary>
    private void CollectReleasedPixels()
    {
        if (releasedBytes >= CollectionAfterReleasedBytes)
        {
            releasedBytes = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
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

    /// <summary>The number of commands up to the last one that needs the depth buffer.</summary>
    private static int CountWithDepth(DrawList list)
    {
        int count = list.Commands.Length;
        while (count > 0 && list.Commands[count - 1] is { Mesh: null, Style.IsDepthTested: false })
        {
            count--;
        }

        return count;
    }

    /// <summary>Clears the depth, and the colours too if one is given.</summary>
    private static void Clear(Color? color)
    {
        uint packed = QuadVertex.Pack(color ?? default);
        Rlgl.DisableScissorTest();
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(color.HasValue, color.HasValue, color.HasValue, color.HasValue);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawPass(DrawList list, RenderTexture? target, bool isFresh)
    {
        Color background = list.Camera?.Background ?? default;
        Color? fill = isFresh || background.A > 0 ? (target is null ? background.WithAlpha(1) : background) : null;
        int withDepth = CountWithDepth(list);
        quads.Write(list.Vertices);
        instances.Write(list.Instances);
        if (target is null && list.SolidCount > 0 && Supersampling > 1)
        {
            // What lies over the world, such as text, stays out of the enlarged picture and so stays sharp.
            Open(list, enlargedWorld, WindowSize * Supersampling);
            Clear(fill ?? Color.Clear);
            DrawSolids(list);
            DrawTranslucents(list, list.SolidCount..withDepth);
            Open(list, null, WindowSize);
            ShowEnlargedWorld(isOpaque: fill.HasValue);
            DrawTranslucents(list, withDepth..);
            return;
        }

        float textureScale = Supersampling * Screen.Height / RenderTexture.ReferenceScreenHeight;
        Open(list, target, target is null ? WindowSize : list.PixelSize * textureScale);
        if (fill.HasValue || withDepth > 0)
        {
            Clear(fill);
        }

        DrawSolids(list);
        DrawTranslucents(list, list.SolidCount..);
    }

    private void Open(DrawList list, RenderTexture? target, Vector2 size)
    {
        viewport = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(LargestTarget));
        if (target is null)
        {
            Rlgl.DisableFramebuffer();
        }
        else
        {
            targets[target].Open((int)viewport.X, (int)viewport.Y);
        }

        Rlgl.Viewport(0, 0, (int)viewport.X, (int)viewport.Y);

        // Drawn upside down, a render texture has its top row first like every other texture.
        isUpsideDown = target is not null;
        worldToClip = isUpsideDown ? list.WorldToClip * Matrix4x4.CreateScale(1, -1, 1) : list.WorldToClip;
        program = null;
    }

    private void ShowEnlargedWorld(bool isOpaque)
    {
        static QuadVertex Corner(float x, float y) => new(new Vector3(x, y, 0), new Vector2(1 + x, 1 - y) / 2, Color.White);

        texturedQuads.Use(Matrix4x4.Identity);
        Bind(enlargedWorld, repeating: false);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Switch(isOpaque, Rlgl.DisableColorBlend, Rlgl.EnableColorBlend);
        wholeWindow.Write([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)]);
        wholeWindow.Draw(0, 1);
    }
}
