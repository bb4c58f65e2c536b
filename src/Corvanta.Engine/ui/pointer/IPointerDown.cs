namespace Corvanta.Engine;

/// <summary>Hears of a press.</summary>
public interface IPointerDown : IPointerListener
{
    void OnPointerDown(PointerEvent pointer);
}
