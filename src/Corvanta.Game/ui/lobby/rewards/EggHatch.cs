namespace Corvanta;

/// <summary>An egg that drops in, rocks in three ever wilder bouts, cracks after each, and swells with light until it bursts.</summary>
public sealed class EggHatch : Component
{
    private const float DropSeconds = 0.45f;
    private const float DropHeight = 700;
    private const float BoutSeconds = 0.62f;
    private const float RockingShare = 0.65f;
    private const float RockDegrees = 7;
    private const float SwellSeconds = 0.7f;

    [Stored] public UiRect Egg = null!;
    [Stored] public SceneObject[] Cracks = [];

    /// <summary>Grows and brightens with the excitement.</summary>
    [Stored] public Graphic Light = null!;

    /// <summary>Fades in over everything just before the burst.</summary>
    [Stored] public Graphic WhiteOut = null!;

    private float start;

    protected override void OnEnable()
    {
        start = Clock.Time;
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        float time = Clock.Time - start;
        float bouts = Math.Max(0, time - DropSeconds) / BoutSeconds;
        int bout = (int)bouts;
        float inBout = bout < Cracks.Length ? Math.Min(1, (bouts - bout) / RockingShare) : 1;
        float vigour = MathF.Sin(inBout * MathF.PI);
        float swell = Math.Clamp(1 - (UI_Popup_RewardAcheive.EggSeconds - time) / SwellSeconds, 0, 1);

        float angle = MathF.Sin(inBout * MathF.Tau * 2) * vigour * RockDegrees * (bout + 1) + MathF.Sin(time * 70) * 3 * swell;
        float stretch = vigour * 0.035f * (bout + 1);
        Egg.AnchoredPosition = new Vector2(0, DropHeight * (1 - Ease.OutBounce.At(time / DropSeconds)));
        Egg.LocalEulerAngles = new Vector3(0, 0, angle);
        Egg.LocalScale = new Vector3(1 - stretch, 1 + stretch, 1) * (1 + 0.3f * swell * swell);
        for (int i = 0; i < Cracks.Length; i++)
        {
            Cracks[i].SetActive(bouts > i + RockingShare / 2);
        }

        float excitement = Math.Min(1, time / UI_Popup_RewardAcheive.EggSeconds);
        Light.Alpha = 0.25f + 0.75f * excitement;
        Light.Transform.LocalScale = new Vector3(0.6f + 0.5f * excitement + 0.5f * swell);
        WhiteOut.Alpha = MathF.Pow(swell, 5);
    }
}
