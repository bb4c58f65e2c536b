namespace Corvanta.Engine;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>Makes the "back" curves swing a tenth of the way past their end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps the share of time gone, 0 to 1, to the share of the way covered. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => Symmetric(t, 2),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InOutQuart => Symmetric(t, 4),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Symmetric(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : 1 - MathF.Pow(2 - 2 * t, power) / 2;

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall that takes one unit of time, then three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        if (time < 1)
        {
            return time * time;
        }

        (float peak, float halfLength) = time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
