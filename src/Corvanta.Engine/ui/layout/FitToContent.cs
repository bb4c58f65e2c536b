namespace Corvanta.Engine;

/// <summary>Keeps its rectangle as large as one child's plus a padding: a bubble around a text that sizes itself.</summary>
public sealed class FitToContent : Component, ILayout
{
    [Stored] public UiRect Content = null!;
    [Stored] public Vector2 Padding;

    public void Arrange() => ((UiRect)Transform).Size = Content.Size + 2 * Padding;
}
