namespace Corvanta;

// PENDING(battle)
public sealed class Battle_Manager : MonoManager<Battle_Manager, DontDestroyable>
{
    public override void Initialize() { }
    public override void Terminate() { }
    public bool IsInBattle;
    public UI_Window_InGame? InGameUI;
    public IEnumerator UserOut(CPacket packet) { yield break; }
    public void HERO_ATTACK_NOTICE(CPacket packet) { }
    public void HERO_POSITION_NOTICE(CPacket packet) { }
}
