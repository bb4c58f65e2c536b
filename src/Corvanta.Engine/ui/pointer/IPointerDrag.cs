namespace Corvanta.Engine;

/// <summary>Hears of each move of a held pointer once that has passed the drag threshold.</summary>
public interface IPointerDrag : IPointerListener
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
