namespace Corvanta.Engine;

/// <summary>Sprites that share textures and are looked up by name.</summary>
public sealed class SpriteAtlas : Asset
{
    private Dictionary<string, Sprite>? byName;

    [Stored]
    public Sprite[] Sprites { get; init; } = [];

    public Sprite? GetSprite(string? name) =>
        name == null ? null : (byName ??= Sprites.ToDictionary(sprite => sprite.Name)).GetValueOrDefault(name);
}
