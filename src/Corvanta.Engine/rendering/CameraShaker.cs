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

    /// <summary>
    /// The furthest that the shakes under way may take the object from its rest, in world units, at any time before they have
    /// died away: a view that must keep something in sight leaves this much room for them from the moment they start.
    /// </summary>
    public float Reach
    {
        get
        {
            // Each axis sways by at most the tremor's full strength.
            float strongest = 0;
            foreach (Tremor tremor in tremors)
            {
                strongest += MathF.Abs(tremor.Magnitude) * Sway;
            }

            return strongest * MathF.Sqrt(3);
        }
    }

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
