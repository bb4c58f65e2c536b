namespace Corvanta.Engine;

/// <summary>Runs the layouts of a tree of rectangles.</summary>
public static class Layouts
{
    /// <summary>Arranges a subtree now, for code that needs the positions before the frame ends.</summary>
    public static void Arrange(Transform node)
    {
        var components = node.SceneObject.Components;

        // A rectangle takes its room before the layouts inside it measure theirs.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IFitsFirst fits && components[i].Enabled)
            {
                fits.Fit();
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.IsActiveSelf)
            {
                Arrange(node.Children[i]);
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayout layout && components[i].Enabled)
            {
                layout.Arrange();
            }
        }
    }

    /// <summary>The child at an index, if it takes part in its parent's layout.</summary>
    internal static UiRect? Member(Transform parent, int index) =>
        parent.Children[index] is UiRect { SceneObject.IsActiveSelf: true } child && child.SceneObject.Find<IgnoreLayout>() is null
            ? child
            : null;

    /// <summary>Puts a child's top left corner at an offset, right and down, from its parent's.</summary>
    internal static void Place(UiRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft.Share();
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(offset.X + size.X * child.Pivot.X, -offset.Y - size.Y * (1 - child.Pivot.Y));
    }
}
