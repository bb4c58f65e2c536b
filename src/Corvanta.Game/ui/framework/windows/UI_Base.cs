namespace Corvanta;

/// <summary>A window or popup. It is shown exactly while its object is active; go through Show and Hide so that overrides run.</summary>
public class UI_Base : PoolItem
{
    public eUIType UIType;

    public virtual void Show() => SceneObject.SetActive(true);

    public virtual void Hide() => SceneObject.SetActive(false);
}
