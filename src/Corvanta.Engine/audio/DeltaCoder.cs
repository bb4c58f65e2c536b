namespace Corvanta.Engine;

/// <summary>
/// Adaptive delta coding. Each sample is predicted from the two before it, and four bits say how far off that was,
/// in steps that grow after a large miss and shrink after a small one. Any run of codes decodes to something in range.
/// </summary>
internal struct DeltaCoder
{
    private const int SignBit = 8;
    private const int LargestMiss = 7;
    private const float SmallestStep = 1f / 16384;
    private const float LargestStep = 0.25f;

    private float last;
    private float beforeLast;
    private float extraStep;

    private static ReadOnlySpan<float> StepGrowth => [0.88f, 0.92f, 0.96f, 1f, 1.2f, 1.5f, 2f, 2.6f];

    private readonly float Step => SmallestStep + extraStep;

    private readonly float Prediction => 1.6f * last - 0.64f * beforeLast;

    public int Encode(float sample)
    {
        float miss = sample - Prediction;
        int code = (int)MathF.Min(LargestMiss, MathF.Abs(miss) / Step) | (miss < 0 ? SignBit : 0);
        Decode(code);
        return code;
    }

    public float Decode(int code)
    {
        int size = code & LargestMiss;
        float miss = (size + 0.5f) * Step;
        float sample = Math.Clamp(Prediction + ((code & SignBit) == 0 ? miss : -miss), -1, 1);
        extraStep = Math.Clamp(Step * StepGrowth[size], SmallestStep, LargestStep) - SmallestStep;
        beforeLast = last;
        last = sample;
        return sample;
    }
}
