namespace Corvanta.Engine.Tests;

/// <summary>The camera's projection and its shakes.</summary>
public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsRaysAndTheProjectionAgree(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { IsOrthographic = isOrthographic });
        camera.Transform.Position = new Vector3(3, 20, -15);
        camera.Transform.Rotation = Rotations.Euler(50, 0, 0);
        var point = new Vector3(6, 1, 4);

        Vector3 screen = camera.WorldToScreen(point);
        Ray ray = camera.ScreenToRay(screen.XY());
        Vector4 clip = Vector4.Transform(point, camera.WorldToClip);

        Assert.True(screen.X > Screen.Width / 2f && screen.Y > Screen.Height / 2f, "+x is to the right and +z is up the screen");
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(screen.XY(), screen.Z)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(point, ray.PointAt(Vector3.Distance(point, ray.Origin))), 0, 0.001f);
        Assert.InRange(Vector2.Distance(screen.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0, 0.01f);
    }

    [Fact]
    public void OverlappingShakesEndWhereTheyBegan()
    {
        var shaker = new SceneObject("Shaker").Add<CameraShaker>();
        shaker.Transform.LocalPosition = Vector3.One;

        shaker.Shake(4, 8, 0.2f, 0.2f);
        Step(10);
        Assert.NotEqual(Vector3.One, shaker.Transform.LocalPosition);
        shaker.Shake(1, 4, 0, 0.5f);
        Step(40);

        Assert.Equal(Vector3.One, shaker.Transform.LocalPosition);
    }
}
