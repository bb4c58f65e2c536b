namespace Corvanta.Engine;

/// <summary>A meeting of two colliders, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider it met.</param>
/// <param name="Point">Where the two last touched.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point)
{
    public Body? OtherBody => Other.Body;

    /// <summary>The object of the other body, or of the other collider when that has no body.</summary>
    public SceneObject OtherObject => OtherBody?.SceneObject ?? Other.SceneObject;
}
