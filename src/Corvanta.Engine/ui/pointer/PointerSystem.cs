/*
 * Finds the scene object under a screen point by walking the tree of each shown canvas, and keeps
 * the enabled component in a static. The public hit test picks among canvases by sort order. The
 * private one recurses depth first, so the deepest, last-drawn match wins over its ancestors.
 */
namespace Corvanta.Engine;

/// <summary>The settings of pointer events, and the hit test that they go through.</summary>
public sealed class PointerSystem : Component
{
    public const int DefaultDragThreshold = 10;

    /// <summary>How many pixels a held pointer travels before it drags.</summary>
    [Stored] public int DragThreshold = DefaultDragThreshold;

    internal static PointerSystem? Current { get; private set; }

    /// <summary>The topmost object that stops the pointer at a screen point.</summary>
    public static SceneObject? HitTest(Vector2 screen)
    {
        SceneObject? hit = null;
        Canvas? top = null;
        foreach (Canvas canvas in Canvas.Shown)
        {
            // A canvas replaces the best one only when it is hit itself, so a miss on a high
            // canvas lets lower ones answer. On equal sort orders the later canvas wins.
            if (canvas.IsOnScreen && (top is null || canvas.SortOrder >= top.SortOrder)
                && HitTest(canvas.Transform, canvas.WorldToScreen, screen) is { } found)
            {
                (hit, top) = (found, canvas);
            }
        }

        return hit;
    }

    /// <summary>The object that a press at a screen point would go to.</summary>
    public static SceneObject? PressTargetAt(Vector2 screen) => PointerRouter.PressTarget(HitTest(screen));

    protected override void OnEnable() => Current = this;

    /// <summary>
    /// Clears the static only if it still points here, so an instance enabled later stays current.
    /// </summary>
    protected override void OnDisable() => Current = Current == this ? null : Current;

    private static SceneObject? HitTest(Transform node, in Matrix4x4 worldToScreen, Vector2 screen)
    {
        bool stops = false;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            // Returning here drops the whole subtree, not just this node.
            if (component is Canvas { Enabled: false } or CanvasGroup { Enabled: true, BlocksPointer: false }
                || (component is Clip { Enabled: true } && !Covers(node, worldToScreen, screen)))
            {
                return null;
            }

            stops |= component.Enabled && component is IPointerListener or Graphic { BlocksPointer: true };
        }

        // Children may lie outside their parent's rectangle and still be hit, unless a clip cuts
        // them off.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].SceneObject.IsActiveSelf && HitTest(node.Children[i], worldToScreen, screen) is { } hit)
            {
                return hit;
            }
        }

        return stops && Covers(node, worldToScreen, screen) ? node.SceneObject : null;
    }

    private static bool Covers(Transform node, in Matrix4x4 worldToScreen, Vector2 screen)
    {
        // Keeps the x and y parts of the matrix and maps the point back into local space. A
        // rectangle scaled to zero has no inverse, so it covers nothing.
        Matrix4x4 m = node.LocalToWorld * worldToScreen;
        return node is UiRect rect
            && Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out Matrix3x2 toLocal)
            && rect.Area.Contains(Vector2.Transform(screen, toLocal));
    }
}
