namespace Corvanta.Engine;

/// <summary>A scene load under way. It can be held just short of activation.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>Where <see cref="Progress"/> rests while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    private readonly SceneAsset source;
    private SceneObject[]? roots;

    internal SceneLoad(SceneAsset source, bool isAdditive)
    {
        this.source = source;
        IsAdditive = isAdditive;
    }

    public float Progress => IsDone ? 1 : roots == null ? 0 : ReadyProgress;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; private set; }

    internal bool IsAdditive { get; }

    internal void Prepare() => roots ??= Template.CopyDormant(source.Roots);

    internal void Activate()
    {
        Scene scene = Scenes.Open(source.Name, IsAdditive);
        IsDone = true;
        foreach (SceneObject root in roots!)
        {
            root.MoveTo(scene);
        }

        SceneObject.UpdateActive(roots);
    }
}
