namespace Corvanta.Engine;

/// <summary>Shakes its object about the place where it rests. Give it an object that nothing else moves, above the camera.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>World units of sway for each unit of magnitude.</summary>
    private const float Sway = 0.12f;

    private readonly List<Tremor> tremors = [];
    private Vector3 rest;

    /// <summary>The shaker that was switched on last.</summary>
    public static CameraShaker? Current { get; private set; }

    /// <summary>Adds a shake that swells, then dies away. Roughness is about the number of swings a second.</summary>
    public void Shake(float magnitude, float roughness, float fadeInSeconds, float fadeOutSeconds)
    {
        if (tremors.Count == 0)
        {
            rest = Transform.LocalPosition;
        }

        tremors.Add(new Tremor(magnitude, roughness, fadeInSeconds, fadeOutSeconds, Clock.Time));
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    protected override void OnLateUpdate()
    {
        if (tremors.Count == 0)
        {
            return;
        }

        tremors.RemoveAll(static tremor => tremor.Age >= tremor.FadeIn + tremor.FadeOut);
        Vector3 offset = Vector3.Zero;
        foreach (Tremor tremor in tremors)
        {
            offset += tremor.Offset;
        }

        Transform.LocalPosition = rest + offset;
    }

    private readonly record struct Tremor(float Magnitude, float Roughness, float FadeIn, float FadeOut, float Start)
    {
        public float Age => Clock.Time - Start;

        public Vector3 Offset
        {
            get
            {
                float strength = Age < FadeIn ? Age / FadeIn : 1 - (Age - FadeIn) / FadeOut;

                // Unrelated frequencies never fall into step, which reads as noise.
                float phase = Age * Roughness * MathF.Tau;
                Vector3 noise = Vector3.Sin(new Vector3(1, 1.31f, 0.77f) * phase) + Vector3.Sin(new Vector3(0.43f, 0.59f, 1.73f) * phase);
                return noise * (Magnitude * Sway * strength / 2);
            }
        }
    }
}
