/*
 * Spawns pooled effects, either attached to a parent or placed in the world, and the icons that
 * fly across the interface. Effect names pass through IsNoEffect first, so a name that stands for
 * no effect yields null, and the null-conditional calls then turn the whole request into nothing.
 * Effect pools are emptied by BattlePoolClear, icon pools by ClearPool_EnterBattle.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

public sealed partial class Prefab_Manager
{
    private const string FlyingIconName = "UI_TweenMoveItem";
    private const int PreloadedEffects = 2;

    public Pool? EffectLoad(string? EffectName_) =>
        IsNoEffect(EffectName_)
            ? null
            : LoadOnce(Effect_DicPool, Effect_DicPoolItem, TemplatePaths.EffectFolder, EffectName_, PreloadedEffects);

    public CEffectPlayer? EffectSpawn(string? EffectName_, Vector3 StartPos_, Quaternion StartAngle_) =>
        Spawn<CEffectPlayer>(EffectLoad(EffectName_), StartPos_, StartAngle_);

    /// <summary>An effect attached to a parent and left inactive for the caller to start.</summary>
    public CEffectPlayer? EffectView(string? EffectName_, SceneObject EffectParnt_, float Size_)
    {
        if (SpawnAtOrigin<CEffectPlayer>(EffectLoad(EffectName_)) is not { } effect)
        {
            return null;
        }

        // The world pose is dropped because position and scale are set next relative to the
        // parent; a pooled copy may still carry values from its last use.
        effect.Transform.SetParent(EffectParnt_.Transform, keepWorldPose: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.Transform.LocalScale = new Vector3(Size_);
        effect.SceneObject.SetActive(false);
        return effect;
    }

    /// <summary>
    /// The object is switched on before its timer is set, since EffectView hands it over inactive.
    /// </summary>
    public void EffectViewTime(string? EffectName_, SceneObject EffectParnt_, float Size_, float Time_) =>
        Restart(EffectView(EffectName_, EffectParnt_, Size_))?.EffectTime(Time_);

    public void EffectViewTimeStackCount(string? EffectName_, SceneObject EffectParnt_, float Size_, float Time_, int StackCount_) =>
        Restart(EffectView(EffectName_, EffectParnt_, Size_))?.StackCountEffectTime(Time_, StackCount_);

    public void EffectView(string? EffectName_, float ViewTime_, Vector3 WorldPos_, Quaternion Angle_, Vector3 Scale_) =>
        PlaceInWorld(EffectName_, WorldPos_, Angle_, Scale_)?.StartEffect(WorldPos_, Scale_, Angle_, ViewTime_);

    public void EffectView(string? EffectName_, float ViewTime_, Vector3 WorldPos_, Quaternion Angle_, Vector3 Scale_, int EffectCount) =>
        PlaceInWorld(EffectName_, WorldPos_, Angle_, Scale_)?.StartEffect(WorldPos_, Scale_, Angle_, ViewTime_, EffectCount);

    public Pool? UIMoveObjectCreate() =>
        LoadOnce(UIMoveObject_DicPool, UIMoveObject_DicPoolItem, TemplatePaths.UiEtcFolder, FlyingIconName, 1);

    /// <summary>A reward icon of the given size, ready to fly across the interface.</summary>
    public SceneObject UI_MoveObjSpawn(Sprite? spr, int x, int y)
    {
        var icon = SpawnAtOrigin<UI_TweenMoveItem>(UIMoveObjectCreate()) ?? throw Missing(FlyingIconName);
        icon.SetData(spr, x, y);
        return icon.SceneObject;
    }

    /// <summary>
    /// The attribute tells the compiler that a false result means a non-null name, which lets
    /// EffectLoad pass it on.
    /// </summary>
    private static bool IsNoEffect([NotNullWhen(false)] string? name) => name is null or "" or None;

    /// <summary>
    /// Switching off first makes the switch on a real change even for an object that is already
    /// active, so activation runs again.
    /// </summary>
    private static CEffectPlayer? Restart(CEffectPlayer? effect)
    {
        effect?.SceneObject.SetActive(false);
        effect?.SceneObject.SetActive(true);
        return effect;
    }

    private CEffectPlayer? PlaceInWorld(string? name, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var effect = EffectSpawn(name, position, rotation);
        // Scaled before the restart, so that the effect is already at its size when it is
        // activated.
        effect?.Transform.LocalScale = scale;
        return Restart(effect);
    }
}
