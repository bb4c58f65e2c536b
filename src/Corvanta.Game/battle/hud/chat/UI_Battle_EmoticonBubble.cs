/*
 * Shows one emoticon over a hero until the row's time has passed or a newer emoticon replaces it,
 * and tells its owner when it goes.
 */
namespace Corvanta;

/// <summary>An emoticon over a hero, which goes away by itself.</summary>
public sealed class UI_Battle_EmoticonBubble : HeroBubble
{
    private const float Height = 200;

    [Stored] public Image EmoticonImage = null!;

    private Action<CHero_Base>? OnDestroyEvent;

    public void SetData(CHero_Base hero, EmoticonList.Param row, Canvas canvas, Action<CHero_Base>? onDestroy)
    {
        Follow(hero, canvas);
        EmoticonImage.Sprite = UI_Manager.inst.GetFindSpriteImage(row.EmoticonName);
        OnDestroyEvent = onDestroy;
        CallAfter(row.Time, DestroyEmoticonBubble);
    }

    public void DestroyEmoticonBubble()
    {
        // An early end must cancel the timed call, or this would run a second time.
        CancelCalls();
        OnDestroyEvent?.Invoke(Hero!);
        SceneObject.Destroy();
    }

    protected override void OnLateUpdate() => PlaceOverHero(Transform, Height);
}
