namespace Corvanta;

// PENDING(data)
public sealed class UI_Window_Matching : UI_WindowBase
{
    public void NotifyNormalBattleStart(NG_SEARCHGAME_PVP_ACK message) { }
}
