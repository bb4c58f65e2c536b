namespace Corvanta.Engine;

/// <summary>Something that fills an interface rectangle.</summary>
public abstract class Graphic : Component
{
    [Stored] public Color Color = Color.White;

    /// <summary>Makes the rectangle stop the pointer. Objects that listen to pointer events stop it anyway.</summary>
    [Stored] public bool BlocksPointer;

    public UiRect Rect => (UiRect)Transform;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(in Brush brush, Rect area);

    /// <summary>The largest rectangle of the given proportions that fits in the middle of <paramref name="area"/>.</summary>
    private protected static Rect FitInside(Rect area, Vector2 proportions)
    {
        Vector2 size = proportions * MathF.Min(area.Width / proportions.X, area.Height / proportions.Y);
        return new Rect(area.X + (area.Width - size.X) / 2, area.Y + (area.Height - size.Y) / 2, size.X, size.Y);
    }
}
