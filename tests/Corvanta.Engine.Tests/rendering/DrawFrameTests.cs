namespace Corvanta.Engine.Tests;

/// <summary>What a frame draws, and in which order.</summary>
public sealed class DrawFrameTests : EngineTest
{
    private static readonly Mesh Speck = new([new(-Vector3.One, Vector3.UnitY, 0), new(Vector3.One, Vector3.UnitY, 0)], [0, 1, 0], 0);

    private readonly DrawFrame frame = new();
    private readonly Camera camera;

    public DrawFrameTests() => camera = new SceneObject("Camera").Add(new Camera { LayerMask = 1 });

    [Fact]
    public void VisibleCopiesOfAMeshShareOneCallAndKeepTheirTints()
    {
        MeshView[] tiles = [.. Enumerable.Range(0, 6).Select(i => Place(new MeshView { Mesh = Speck, Tint = new Color(i, 0, 0) }, 20))];
        tiles[1].SceneObject.SetActive(false);
        tiles[2].SceneObject.Layer = 5;
        tiles[3].Transform.Position = new Vector3(40, 0, 20);

        // Its middle is out of the picture, but its corner reaches in.
        tiles[4].Transform.Position = new Vector3(camera.HalfExtentAt(20).X + 1, 0, 20);

        DrawList list = frame.Collect()[0];

        Assert.Equal(3, Assert.Single(list.Commands.ToArray()).Count);
        Assert.Equal([0f, 4, 5], list.Instances.ToArray().Select(instance => instance.Tint.R).Order());
    }

    [Fact]
    public void TranslucentThingsGoBySortOrderThenFromFarToNear()
    {
        (string Name, int Order, float Distance)[] sprites =
            [("top", 1, 50), ("near", 0, 5), ("far", 0, 30), ("near, newer", 0, 5), ("under", -1, 2)];
        foreach ((string name, int order, float distance) in sprites)
        {
            Place(new SpriteView { Sprite = Sprite.Of(new Texture(1, 1) { Name = name }), SortOrder = order }, distance);
        }

        Place(new MeshView { Mesh = Speck, Material = new Material { Name = "glass", IsTranslucent = true } }, 10);
        Place(new MeshView { Mesh = Speck, Material = new Material { Name = "solid" } }, 3);

        Assert.Equal(
            ["solid", "under", "far", "glass", "near", "near, newer", "top"],
            frame.Collect()[0].Commands.ToArray().Select(command => command.Material?.Name ?? command.Style.Texture!.Name));
    }

    [Fact]
    public void ARenderTextureIsDrawnFirstAndOnlyWhileSomethingShowsIt()
    {
        var below = new SceneObject("Below").Add(new Camera { Depth = -1, LayerMask = 0 });
        var studio = new SceneObject("Studio").Add(new Camera { Depth = 9, LayerMask = 0, Target = new RenderTexture(8, 8) });
        Assert.Equal([below, camera, null], frame.Collect().Select(list => list.Camera));

        Place(new SpriteView { Sprite = Sprite.Of(studio.Target!) }, 5);

        Assert.Equal([studio, below, camera, null], frame.Collect().Select(list => list.Camera));
    }

    [Fact]
    public void AnEffectDiesDownAndStartsOverWhenItIsReused()
    {
        ParticleEmitter emitter = Place(new ParticleEmitter { Burst = 5, Rate = 20, Duration = 0.25f, Life = 0.5f }, 10);
        Step(20);
        Assert.Equal(10, emitter.ParticleCount);
        Step(30);
        Assert.Equal(0, emitter.ParticleCount);

        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        Step();

        Assert.Equal(5, emitter.ParticleCount);
    }

    private static T Place<T>(T drawable, float distance)
        where T : Drawable
    {
        new SceneObject("Thing").Add(drawable).Transform.Position = new Vector3(0, 0, distance);
        return drawable;
    }
}
