namespace Corvanta;

/// <summary>Shows a bar's fraction with the image of its object: by the fill of a filled image, otherwise by its width.</summary>
public sealed class BarFillView : BarView
{
    public override void SetBarColor(Color color) => Get<Image>().Color = color;

    /// <summary>It keeps up while hidden, because it may be shown again without its bar being.</summary>
    public override bool CanUpdateView(float currentValue, float targetValue) => true;

    public override void UpdateView(float currentValue, float targetValue)
    {
        Image image = Get<Image>();
        image.Fill = Math.Clamp(currentValue, 0, 1);
        if (image.Mode is ImageMode.Stretched or ImageMode.Tiled)
        {
            image.Rect.AnchorMax = image.Rect.AnchorMax with { X = image.Fill };
        }
    }
}
