namespace Corvanta.Engine;

/// <summary>Hears of a press and release on the same object.</summary>
public interface IPointerClick : IPointerListener
{
    void OnPointerClick(PointerEvent pointer);
}
