namespace Corvanta.Engine;

/// <summary>A rounded hole, the size of its rectangle, in the <see cref="CutOutMask"/> that is its parent.</summary>
public sealed class CutOutHole : Component
{
    /// <summary>Anything from half the shorter side upwards makes a circle or a pill.</summary>
    [Stored] public float CornerRadius = float.MaxValue;

    /// <summary>The room left around <see cref="Target"/>.</summary>
    [Stored] public float Margin = 8;

    /// <summary>While set, the hole follows this rectangle, which may be on another screen canvas.</summary>
    public UiRect? Target { get; private set; }

    public UiRect Rect => (UiRect)Transform;

    public void FitTo(UiRect target)
    {
        Target = target;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (Target.IsAlive() && SceneObject.FindInParents<Canvas>() is { } canvas)
        {
            Rect bounds = Target.ScreenBounds;
            Rect.Position = canvas.ScreenToWorld(bounds.Min + bounds.Size * Rect.Pivot);
            Rect.Size = bounds.Size / ((UiRect)Rect.Parent!).PixelsPerUnit + new Vector2(2 * Margin);
        }
    }
}
