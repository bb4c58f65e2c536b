namespace Corvanta;

// PENDING(framework)
public class Scene_Base : Component
{
}
