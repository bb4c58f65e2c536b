namespace Corvanta;

/// <summary>The dimmed ground of a popup. What must never lie over a popup asks it whether one is on the screen.</summary>
public sealed class PopupCover : Component
{
    private static readonly HashSet<PopupCover> Shown = [];

    public static bool IsAnyShown
    {
        get
        {
            Shown.RemoveWhere(cover => !cover.IsAlive() || !cover.SceneObject.IsActive);
            return Shown.Count > 0;
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
