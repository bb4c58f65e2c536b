namespace Corvanta.Engine;

/// <summary>A gradient behind everything that the camera on the same object shows.</summary>
public sealed class Sky : Drawable
{
    /// <summary>Just short of the far plane, so that the sky is only painted where no mesh is.</summary>
    private const float ShareOfFar = 0.98f;

    [Stored] public Color Top = Color.White;
    [Stored] public Color Bottom = Color.White;

    protected internal override bool IsSeenBy(Camera? camera) => camera?.SceneObject == SceneObject;

    protected internal override void Draw(DrawList list)
    {
        Camera camera = list.Camera!;
        Vector2 size = list.PixelSize;
        QuadVertex Corner(float x, float y, Color color) =>
            new(camera.ScreenToWorld(new Vector2(x, y), camera.Far * ShareOfFar), default, color);

        list.BeginGroup(int.MinValue, list.Eye, isDepthTested: true);
        list.AddQuad(
            null,
            Corner(-1, -1, Bottom),
            Corner(-1, size.Y + 1, Top),
            Corner(size.X + 1, size.Y + 1, Top),
            Corner(size.X + 1, -1, Bottom));
    }
}
