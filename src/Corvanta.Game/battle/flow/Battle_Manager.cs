/*
 * Shares battle state, such as the camera tween and the in-game window, with code that reaches it
 * through inst. Both may be null, so CAIController checks them before use.
 */
namespace Corvanta;

// PENDING(battle)
public sealed class Battle_Manager : MonoManager<Battle_Manager, DontDestroyable>
{
    public override void Initialize() { }
    public override void Terminate() { }
    public bool IsInBattle;
    public long NowTurnSID;
    public CameraTween? m_CameraTween;
    public Color GetTeamColor(int teamCode) => Color.White;
    public void MapDropObject(Vector3 point, float range, int turns) { }
    public UI_Window_InGame? InGameUI;
    public IEnumerator UserOut(CPacket packet) { yield break; }
    public void HERO_ATTACK_NOTICE(CPacket packet) { }
    public void HERO_POSITION_NOTICE(CPacket packet) { }
}
