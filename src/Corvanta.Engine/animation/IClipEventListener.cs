namespace Corvanta.Engine;

/// <summary>A component, on the same object as an animator, that hears the events of the playing clips.</summary>
public interface IClipEventListener
{
    void OnClipEvent(string name);
}
