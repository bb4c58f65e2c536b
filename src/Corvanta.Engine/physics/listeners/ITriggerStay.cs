namespace Corvanta.Engine;

/// <summary>A component, on a collider's object or on its body's, that is told of a lasting overlap with a trigger, once a step.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(in Contact contact);
}
