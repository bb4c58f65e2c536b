namespace Corvanta;

// PENDING(data)
public sealed partial class UI_Window_BattleResult : UI_WindowBase
{
    public NG_GAME_END_ACK? ServerResultData;
    public void StartBattleModelAnimation() { }
}
