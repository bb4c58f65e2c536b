/*
 * Restarts a scale animation whenever the object is enabled. OnEnable applies the start scale at
 * once, and OnUpdate then advances the time and the scale until delay and duration have passed.
 */
namespace Corvanta.Engine;

/// <summary>Springs its object up to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    [Stored] public float StartScale = 0.75f;
    [Stored] public float Seconds = 0.24f;
    [Stored] public float Delay;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Apply();
    }

    protected override void OnUpdate()
    {
        if (elapsed < Delay + Seconds)
        {
            elapsed += Clock.DeltaTime;
            Apply();
        }
    }

    private void Apply()
    {
        // Clamping holds the share at 0 through the delay. At 1 the curve is skipped, so the final
        // scale is exactly 1.
        float share = Math.Clamp((elapsed - Delay) / Seconds, 0, 1);
        Transform.LocalScale = new Vector3(share < 1 ? float.Lerp(StartScale, 1, Ease.OutBack.At(share)) : 1);
    }
}
