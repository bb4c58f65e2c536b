namespace Corvanta.Engine;

/// <summary>Passes presses and releases to bindings, which may take the object, and clicks to listeners.</summary>
public sealed class PointerTrigger : Component, IPointerDown, IPointerUp, IPointerClick
{
    [Stored] public Binding? Down;
    [Stored] public Binding? Up;

    public event Action? Clicked;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(SceneObject);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(SceneObject);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();
}
