/*
 * Walks the tree depth first, painting a node's own graphic before its children, so later siblings
 * and descendants land on top. The transform and brush go down by value, so what a component
 * changes reaches its own subtree and not its siblings. The clip is the exception, as it sits on
 * the shared draw list and is put back by hand.
 */
namespace Corvanta.Engine;

/// <summary>Walks a canvas in sibling order and lets each graphic add its quads.</summary>
internal static class Painter
{
    public static void Paint(Canvas canvas, DrawList list)
    {
        Matrix4x4 fromWorld = canvas.Space == CanvasSpace.Screen ? canvas.WorldToScreen : Matrix4x4.Identity;
        Paint(canvas.Transform, fromWorld, new Brush { List = list, Tint = Vector4.One });
    }

    private static void Paint(Transform node, Matrix4x4 fromWorld, Brush brush)
    {
        // Both ways out must restore this, because PaintOwn may have narrowed the clip before it
        // returned false.
        Rect? outerClip = brush.List.Clip;
        if (node is UiRect rect && !PaintOwn(rect, ref fromWorld, ref brush))
        {
            brush.List.Clip = outerClip;
            return;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].SceneObject.IsActiveSelf)
            {
                Paint(node.Children[i], fromWorld, brush);
            }
        }

        brush.List.Clip = outerClip;
    }

    /// <summary>Applies what the object's components do to their subtree and paints its graphic. False hides the subtree.</summary>
    private static bool PaintOwn(UiRect rect, ref Matrix4x4 fromWorld, ref Brush brush)
    {
        Graphic? graphic = null;
        var components = rect.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // The order of cases matters: a disabled canvas hides its whole subtree, while another
            // disabled component is merely skipped. Painting waits until the loop ends, so a group
            // listed after the graphic still fades it.
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case { Enabled: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    brush.Tint.W *= group.Alpha;
                    break;
                case Control control:
                    control.ApplyLook(ref fromWorld, ref brush);
                    break;
                case Clip when brush.IsOnScreen:
                    Rect bounds = rect.BoundsIn(rect.LocalToWorld * fromWorld);
                    // A nested clip can only shrink the outer one; without an outer one the bounds
                    // stand alone.
                    brush.List.Clip = brush.List.Clip?.Intersect(bounds) ?? bounds;
                    break;
            }
        }

        if (brush.Tint.W <= 0 || brush.List.Clip is { IsEmpty: true })
        {
            return false;
        }

        if (graphic is { Alpha: > 0 })
        {
            brush.ToTarget = rect.LocalToWorld * fromWorld;
            if (graphic is Image { IsOpaque: true } && CoversScreen(rect, brush))
            {
                // Without a graphics card every full-screen layer costs, and so does each camera picture that shows in one.
                brush.List.ClearGroup();
            }

            graphic.Paint(brush, rect.Area);
        }

        return true;
    }

    /// <summary>
    /// M12 must be 0 because a turned rectangle's bounds can reach corners that it leaves bare.
    /// Half a pixel of slack absorbs rounding: at a width of 1920 the right edge must pass 1919.5.
    /// </summary>
    private static bool CoversScreen(UiRect rect, in Brush brush)
    {
        const float slack = 0.5f;
        Rect bounds = rect.BoundsIn(brush.ToTarget);
        return brush is { IsOnScreen: true, Tint.W: >= 1, List.Clip: null, ToTarget.M12: 0 }
            && bounds is { X: < slack, Y: < slack } && bounds.Max.X > Screen.Width - slack && bounds.Max.Y > Screen.Height - slack;
    }
}
