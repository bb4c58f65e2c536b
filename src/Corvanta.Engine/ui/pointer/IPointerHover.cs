namespace Corvanta.Engine;

/// <summary>Hears of the pointer entering and leaving.</summary>
public interface IPointerHover : IPointerListener
{
    void OnHover(bool isOver);
}
