namespace Corvanta.Engine;

/// <summary>Takes the wheel's turns, which then pinch nothing.</summary>
public interface IPointerWheel : IPointerListener
{
    void OnWheel(float notches);
}
