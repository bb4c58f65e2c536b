namespace Corvanta.Engine;

/// <summary>A control that runs its listeners and its stored binding when clicked.</summary>
public sealed class Button : Control
{
    /// <summary>The method may take the button's scene object.</summary>
    [Stored] public Binding? OnClick;

    public event Action? Clicked;

    /// <summary>Forgets the listeners. The stored binding stays.</summary>
    public void ClearListeners() => Clicked = null;

    protected override void OnPress()
    {
        Clicked?.Invoke();
        OnClick?.Invoke(SceneObject);
    }
}
