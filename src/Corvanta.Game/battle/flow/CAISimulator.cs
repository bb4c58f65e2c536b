/*
 * Keeps a list of scene objects that starts out empty.
 */
namespace Corvanta;

// PENDING(battle)
public sealed class CAISimulator : Component
{
    public List<SceneObject> CollisionObjectList = [];
}
