namespace Corvanta;

// PENDING(data)
public sealed class UI_Window_InGame : UI_WindowBase
{
    public enum eTouchState { Down, Drag, Up }
    public SceneObject CheckScreenTouchObj = null!;
    public UI_Battle_TeamListItem[] TeamListItems = [];
    public void BATTLE_EMOTICON_NOTICE(CPacket packet) { }
    public void BATTLE_ACTION_COMMAND_NOTICE(CPacket packet) { }
    public void HERO_CONTROL_VIEW_NOTICE(CPacket packet) { }
    public void HERO_CONTROL_VIEW_REQ(uint playerId, int controlType, int heroId) { }
    public void SetBattleUI(List<BattleTeamInfo> teams, int myTeamCode, long mySid, Scene_GamePlay scene) { }
    public void StartMessageViewAnimation(Action? onDone) { }
    public void EndMessageViewAnimation(int result, Action? onDone) { }
    public void PlayTweenInScreenMove() { }
    public void ChangeTurnState(eTurnState state) { }
    public void TimeProgressBarStart(float maxTime, Action onTimeOut) { }
    public void TimeProgressBarStop() { }
    public void ResetFadeOut() { }
    public void NotifyTouchState(eTouchState state) { }
    public void PlayBottomTweenPanel(bool play) { }
    public void ToggleMapDropInfoUI(bool on) { }
    public void PlayMapDropText(int turnsLeft, int type) { }
    public void HeroIconView(int teamCode, long sid) { }
    public void HeroIconHide() { }
}
