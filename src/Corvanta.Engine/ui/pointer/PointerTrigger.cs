namespace Corvanta.Engine;

/// <summary>Passes the presses, releases and clicks on its object to listeners, and to bindings that may take the object.</summary>
public sealed class PointerTrigger : Component, IPointerDown, IPointerUp, IPointerClick
{
    [Stored] public Binding? Down;
    [Stored] public Binding? Up;
    [Stored] public Binding? Click;

    public event Action? Clicked;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(SceneObject);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(SceneObject);

    public void OnPointerClick(PointerEvent pointer)
    {
        Click?.Invoke(SceneObject);
        Clicked?.Invoke();
    }
}
