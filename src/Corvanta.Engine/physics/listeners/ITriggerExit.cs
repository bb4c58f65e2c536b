namespace Corvanta.Engine;

/// <summary>A component, on a collider's object or on its body's, that is told when an overlap with a trigger ends.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(in Contact contact);
}
