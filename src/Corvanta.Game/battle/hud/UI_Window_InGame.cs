namespace Corvanta;

// PENDING(data)
public sealed class UI_Window_InGame : UI_WindowBase
{
    public void BATTLE_EMOTICON_NOTICE(CPacket packet) { }
    public void BATTLE_ACTION_COMMAND_NOTICE(CPacket packet) { }
    public void HERO_CONTROL_VIEW_NOTICE(CPacket packet) { }
}
