namespace Corvanta.Engine;

/// <summary>A component, on a collider's object or on its body's, that is told when an overlap with a trigger begins.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(in Contact contact);
}
