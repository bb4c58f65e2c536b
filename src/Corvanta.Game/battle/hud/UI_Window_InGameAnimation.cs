/*
 * Declares the calls that give a window its teams and start its animation.
 */
namespace Corvanta;

// PENDING(data)
public sealed class UI_Window_InGameAnimation : UI_WindowBase
{
    public void TeamInfoSetting(List<BattleTeamInfo> teams) { }
    public void StartAnimation(Action? onDone) { }
}
