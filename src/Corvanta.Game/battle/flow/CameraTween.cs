/*
 * Reports no running camera animation, so the bot's wait on CheckTweenCameraAni ends at once.
 */
namespace Corvanta;

// PENDING(battle)
public sealed class CameraTween : Component
{
    public bool CheckTweenCameraAni => false;
    public void EndTargetMove(bool TargetListClear_) { }
    public void SetPosition(Vector3 Pos_, float Time_, float Zoom_) { }
    public void AddTarget(SceneObject Target_) { }
}
