namespace Corvanta;

/// <summary>A hand that shows a shot over and over: it presses, pulls back to the left and lets go, and an arrow flies right.</summary>
public sealed class DragHint : Component
{
    private const float PullLength = 190;
    private const float ArrowFlight = 150;
    private const float PressedScale = 0.85f;

    // The moments of one showing, in seconds.
    private const float Pressed = 0.35f;
    private const float PullStarts = 0.7f;
    private const float Pulled = 1.5f;
    private const float Released = 1.8f;
    private const float Over = 2.6f;

    /// <summary>Its pivot is the fingertip.</summary>
    [Stored] public UiRect Hand = null!;

    [Stored] public UiRect Trail = null!;
    [Stored] public Image Arrow = null!;

    /// <summary>The words for holding, pulling and letting go.</summary>
    [Stored] public SceneObject[] Captions = [];

    [Stored] public CanvasGroup Group = null!;

    private float shownAt;

    protected override void OnEnable() => shownAt = Clock.Time;

    protected override void OnUpdate()
    {
        float time = (Clock.Time - shownAt) % Over;
        float pull = Smooth(Maths.InverseLerp(PullStarts, Pulled, time)) * PullLength;
        float flight = Maths.InverseLerp(Released, Over, time);
        bool isReleased = time >= Released;

        Hand.AnchoredPosition = new Vector2(-pull, 0);
        Hand.LocalScale = new Vector3(isReleased ? 1 : Maths.Lerp(1, PressedScale, time / Pressed));
        Trail.Size = Trail.Size with { X = pull };
        Trail.SceneObject.SetActive(!isReleased && pull > Trail.Size.Y);
        Arrow.Rect.AnchoredPosition = new Vector2(ArrowFlight * (0.5f + (MathF.Sqrt(flight) / 2)), 0);
        Arrow.Alpha = isReleased ? 1 - (flight * flight) : 0;
        for (int caption = 0; caption < Captions.Length; caption++)
        {
            Captions[caption].SetActive(caption == (isReleased ? 2 : time >= PullStarts ? 1 : 0));
        }

        // While the player pulls for real, the hand would only be in the way.
        Group.Alpha = Battle_Manager.inst.SelectUnit is { DragPower: > 0 } ? 0 : 1;
    }

    private static float Smooth(float t) => t * t * (3 - (2 * t));
}
