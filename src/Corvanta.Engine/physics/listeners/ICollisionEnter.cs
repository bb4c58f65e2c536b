namespace Corvanta.Engine;

/// <summary>A component, on a collider's object or on its body's, that is told when two solid colliders begin to touch.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(in Contact contact);
}
