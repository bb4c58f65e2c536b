namespace Corvanta;

/// <summary>Scrolls two screen-high images upward without end, one following the other.</summary>
public sealed class BackGround_Repeater : Component
{
    [Stored] public UiRect FirstImageTrans = null!;
    [Stored] public UiRect SecondImageTrans = null!;

    /// <summary>The seconds that an image takes to rise by one screen.</summary>
    [Stored] public float fDuration;

    [Stored] public bool bActive;

    private float fHeight;

    private Vector3 Top => new(0, fHeight, 0);

    protected override void OnFirstFrame()
    {
        if (!bActive)
        {
            return;
        }

        fHeight = UI_Manager.inst.GetUICanvas().Rect.Size.Y;
        SecondImageTrans.AnchoredPosition = new Vector2(0, -fHeight);
        FirstImageTrans.MoveLocalTo(Top, fDuration).Eased(Ease.Linear).WhenDone(() => Loop(FirstImageTrans));
        SecondImageTrans.MoveLocalTo(Top, 2 * fDuration).Eased(Ease.Linear).WhenDone(() => Loop(SecondImageTrans));
    }

    private void Loop(UiRect image)
    {
        image.AnchoredPosition = new Vector2(0, -fHeight);
        image.MoveLocalTo(Top, 2 * fDuration).Eased(Ease.Linear).Repeat(Tween.Forever);
    }
}
