namespace Corvanta.Engine;

/// <summary>The game's random numbers. Seed them to make a run repeatable.</summary>
public static class Rng
{
    private static Random s_source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => s_source.NextSingle();

    public static void Seed(int seed) => s_source = new Random(seed);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : s_source.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
