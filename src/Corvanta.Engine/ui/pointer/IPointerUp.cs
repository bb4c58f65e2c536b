namespace Corvanta.Engine;

/// <summary>Hears of the end of its press, wherever the pointer is by then, or of another object's drag taking over.</summary>
public interface IPointerUp : IPointerListener
{
    void OnPointerUp(PointerEvent pointer);
}
