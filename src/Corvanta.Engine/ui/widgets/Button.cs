namespace Corvanta.Engine;

/// <summary>A control that runs its listeners and its stored binding when clicked.</summary>
public sealed class Button : Control
{
    /// <summary>The method may take the button's scene object.</summary>
    [Stored] public Binding? OnClick;

    protected override void OnPress() => OnClick?.Invoke(SceneObject);
}
