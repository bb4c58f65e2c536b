/*
 * Shows, hides, resets, searches and clears objects through their transforms. The component
 * versions of show and hide go through SetActive to the owning object, so everything else on that
 * object is switched with them. The child helpers work on direct children, and the lookups by name
 * give null when the parent or the child is missing.
 */
namespace Corvanta;

public static partial class Extension
{
    /// <summary>The names from the root down to the object, joined by backslashes.</summary>
    public static string GetHierarchy(this SceneObject? target) =>
        target?.Transform.Parent is { } parent ? $"{parent.SceneObject.GetHierarchy()}\\{target.Name}" : target?.Name ?? "";

    public static void Show(this SceneObject target) => target.SetActive(true);

    public static void Show(this Component component) => component.SetActive(true);

    public static void Hide(this SceneObject target) => target.SetActive(false);

    public static void Hide(this Component component) => component.SetActive(false);

    /// <summary>Switches the component's whole object.</summary>
    public static void SetActive(this Component component, bool active) => component.SceneObject.SetActive(active);

    /// <summary>
    /// Reads the object's own switch, not whether its parents are switched on as well.
    /// </summary>
    public static bool IsShow(this Component component) => component.SceneObject.IsActiveSelf;

    public static bool IsHide(this Component component) => !component.IsShow();

    /// <summary>
    /// Resets the values relative to the parent, so the object ends up at its parent's origin, not
    /// the world's.
    /// </summary>
    public static void Reset(this Transform transform)
    {
        transform.ResetPosition();
        transform.ResetRotation();
        transform.ResetScale();
    }

    public static void ResetPosition(this Transform transform) => transform.LocalPosition = Vector3.Zero;

    public static void ResetRotation(this Transform transform) => transform.LocalRotation = Quaternion.Identity;

    public static void ResetScale(this Transform transform) => transform.LocalScale = Vector3.One;

    /// <summary>
    /// Every direct child with exactly this name is destroyed, not just the first.
    /// </summary>
    public static void DestroyChildren(this Transform parent, string name) =>
        parent.Children.Where(child => child.Name == name).Each(child => child.SceneObject.Destroy());

    public static void DestroyChildren(this Transform parent) => parent.Children.Each(child => child.SceneObject.Destroy());

    /// <summary>
    /// The array picks the overload below and fixes the set of children before the first one is
    /// switched.
    /// </summary>
    public static void HideChildren(this Transform parent) => parent.Children.ToArray().HideChildren();

    public static bool ExistsChild(this Transform parent) => parent.ChildCount > 0;

    /// <summary>
    /// Null entries are skipped, so an array with unfilled places can be passed. The array itself
    /// must not be null.
    /// </summary>
    public static void HideChildren(this Transform?[] children) => children.Each(child => child?.Hide());

    public static void ShowChildren(this Transform?[] children) => children.Each(child => child?.Show());

    /// <summary>The component on the child at a name or path.</summary>
    public static T? Find<T>(this Transform? parent, string name)
        where T : class => parent?.FindChild(name)?.Find<T>();

    /// <summary>The first such component on or below the child at a name or path.</summary>
    public static T? FindInChildren<T>(this Transform? parent, string name)
        where T : class => parent?.FindChild(name)?.FindInChildren<T>();
}
