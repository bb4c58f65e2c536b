namespace Corvanta.Engine;

/// <summary>A component, on a collider's object or on its body's, that is told when two solid colliders part.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(in Contact contact);
}
