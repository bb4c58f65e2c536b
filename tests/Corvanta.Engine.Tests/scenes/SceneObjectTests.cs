namespace Corvanta.Engine.Tests;

/// <summary>The life, hierarchy and poses of scene objects.</summary>
public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void HooksFollowTheEffectiveStateThroughAWholeLife()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        HookRecorder hooks = parent.Add(new SceneObject("Child")).Add<HookRecorder>();
        Step();
        Assert.Equal("", hooks.Take());

        parent.SetActive(true);
        Assert.Equal("create enable", hooks.Take());
        Step(2);
        Assert.Equal("first update late update late", hooks.Take());

        parent.SetActive(false);
        Assert.True(hooks.SceneObject is { IsActiveSelf: true, IsActive: false });
        parent.SetActive(true);
        parent.Destroy();
        Assert.True(hooks.IsAlive());
        Step();
        Assert.Equal("disable enable update late disable destroy", hooks.Take());
        Assert.False(hooks.IsAlive());
    }

    [Fact]
    public void ATemplateNeverRunsButItsCopyDoes()
    {
        SceneObject template = Template.Build(() => new SceneObject("Template") { new HookRecorder() });
        Step();

        Assert.Equal("create enable", template.Copy().Get<HookRecorder>().Take());
        Assert.Equal("", template.Get<HookRecorder>().Take());
        Assert.Single(Scenes.FindComponents<HookRecorder>());
    }

    [Fact]
    public void SearchSeesOnlyActiveObjectsButChildLookupSeesAll()
    {
        var leaf = new SceneObject("Leaf");
        var root = new SceneObject("Root") { new SceneObject("Branch") { leaf } };
        Assert.Same(leaf, Scenes.FindObject("Branch/Leaf"));

        leaf.SetActive(false);
        Assert.Null(Scenes.FindObject("Branch/Leaf"));
        Assert.Same(leaf.Transform, root.Transform.FindChild("Branch/Leaf"));
    }

    [Theory]
    [InlineData(true, 1, 0, 0)]
    [InlineData(false, 10, 0, -2)]
    public void ReparentingKeepsThePoseThatWasAskedFor(bool keepWorldPose, float x, float y, float z)
    {
        var parent = new Transform
        {
            LocalPosition = new Vector3(10, 0, 0),
            LocalEulerAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        _ = new SceneObject("Parent", parent);
        var child = new SceneObject("Child", new Transform { LocalPosition = Vector3.UnitX });

        child.Transform.SetParent(parent, keepWorldPose);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), child.Transform.Position) < 1e-4f);
        Assert.Equal(keepWorldPose ? 1 : 2, child.Transform.WorldScale.X, 4);
    }

    [Theory]
    [InlineData(30, 200, 45)]
    [InlineData(300, 10, 350)]
    [InlineData(90, 120, 0)]
    public void EulerAnglesReadBackAndApplyAboutZThenXThenY(float x, float y, float z)
    {
        Quaternion rotation = Rotations.Euler(x, y, z);
        Quaternion stepwise =
            Rotations.AroundAxis(Vectors.Up, y) * Rotations.AroundAxis(Vectors.Right, x) * Rotations.AroundAxis(Vectors.Forward, z);

        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, stepwise)), 4);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), Rotations.ToEuler(rotation)) < 0.05f);
    }

    [Fact]
    public void AHeldLoadWaitsThenReplacesAllButWhatIsKept()
    {
        var doomed = new SceneObject("Doomed");
        var kept = new SceneObject("Kept");
        SceneObject detached = kept.Add(new SceneObject("Detached"));
        kept.KeepAcrossScenes();
        detached.Transform.SetParent(null);

        SceneLoad load = Scenes.LoadAsync(SceneNamed("Next"), additive: false);
        load.AllowActivation = false;
        Step(3);
        Assert.Equal(0.9f, load.Progress);
        Assert.Null(Scenes.FindObject("Next root"));

        load.AllowActivation = true;
        Step();
        Assert.Equal(1, load.Progress);
        Assert.Equal(["Kept", "Detached", "Next root"], Scenes.Roots.Select(root => root.Name));
        Assert.False(doomed.IsAlive());

        Scenes.LoadAsync(SceneNamed("Extra"), additive: true);
        Step();
        Assert.Equal("Next", Scenes.Active.Name);
        Scenes.Unload("Next");
        Step();
        Assert.Equal("Extra", Scenes.Active.Name);
    }

    [Fact]
    public void TheQuitHookRunsBeforeTeardown()
    {
        HookRecorder hooks = new SceneObject("Manager").Add<HookRecorder>();
        GameLoop.Shutdown();
        Assert.Equal("create enable quit disable destroy", hooks.Take());
    }

    private static SceneAsset SceneNamed(string name) =>
        new() { Name = name, Roots = [Template.Build(() => new SceneObject($"{name} root"))] };
}
