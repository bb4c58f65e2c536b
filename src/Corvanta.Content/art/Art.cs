namespace Corvanta.Content;

/// <summary>The game's sprites, for recipes.</summary>
public static class Art
{
    /// <inheritdoc cref="SpriteLibrary.Get"/>
    public static Sprite Sprite(string name) => Catalogue.Game.Sprites.Get(name);
}
