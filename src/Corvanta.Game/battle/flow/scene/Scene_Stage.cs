namespace Corvanta;

/// <summary>The root of a stage's scene, which hands its camera and its floor groups to the battle.</summary>
public sealed class Scene_Stage : Component
{
    [Stored] public SceneObject BattleCamera = null!;
    [Stored] public CMap_WarningAnimation MapDropAniClass = null!;

    public Scene_GamePlay? SceneGamePlay { get; private set; }

    protected override void OnFirstFrame()
    {
        SceneGamePlay = Scenes.FindComponent<Scene_GamePlay>();
        SceneGamePlay?.BattleCameraSetting(BattleCamera);
        SceneGamePlay?.MapDropClassSetting(MapDropAniClass);
    }
}
