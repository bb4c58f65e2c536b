namespace Corvanta;

/// <summary>Slides a group of the interface down for as long as the server's announcement banner would cover it.</summary>
public sealed class BannerClearance : Component
{
    private const float SlideSeconds = 0.2f;

    [Stored] public float Distance;

    protected override void OnUpdate()
    {
        var rect = (UiRect)Transform;
        float wanted = UI_Manager.inst.NoticeMessageState ? -Distance : 0;
        if (rect.AnchoredPosition.Y != wanted)
        {
            float step = Distance * Clock.DeltaTime / SlideSeconds;
            rect.AnchoredPosition = new Vector2(0, Maths.MoveTowards(rect.AnchoredPosition.Y, wanted, step));
        }
    }
}
