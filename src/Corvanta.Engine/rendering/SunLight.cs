namespace Corvanta.Engine;

/// <summary>Light that shines along its object's forward axis. A camera that sees no sun is lit from over its left shoulder.</summary>
public sealed class SunLight : Component
{
    internal static readonly List<SunLight> Running = [];

    internal static Vector3? DirectionFor(Camera? camera)
    {
        for (int i = Running.Count - 1; i >= 0 && camera is not null; i--)
        {
            if (camera.Sees(Running[i].SceneObject.Layer))
            {
                return -Running[i].Transform.Forward;
            }
        }

        return null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
