namespace Corvanta;

/// <summary>The full-screen surface behind the battle interface, which hands the pointer to the battle.</summary>
public sealed class CPlayGameController : Component, IPointerClick, IPointerDrag, IPointerDown, IPointerUp
{
    [Stored] public Scene_GamePlay? GamePlayScene;

    public void OnPointerClick(PointerEvent pointer) => GamePlayScene?.OnClick_BattleScreen();

    public void OnDrag(PointerEvent pointer) => GamePlayScene?.OnDrag_BattleScreen();

    public void OnPointerDown(PointerEvent pointer) => GamePlayScene?.OnPointDown_BattleScreen();

    public void OnPointerUp(PointerEvent pointer) => GamePlayScene?.onPointUp_BattleScreen();
}
