namespace Corvanta.Engine;

/// <summary>A scene as stored: dormant root objects that every load copies.</summary>
public sealed class SceneAsset : Asset
{
    [Stored]
    public SceneObject[] Roots { get; init; } = [];
}
