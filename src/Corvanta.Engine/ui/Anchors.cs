namespace Corvanta.Engine;

/// <summary>Turns anchors into numbers.</summary>
public static class Anchors
{
    /// <summary>The anchor as shares of a rectangle's width and height, from its bottom left corner.</summary>
    public static Vector2 Share(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
