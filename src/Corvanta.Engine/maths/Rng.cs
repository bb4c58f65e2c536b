namespace Corvanta.Engine;

/// <summary>The game's random numbers. Seed them to make a run repeatable.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number in [min, max); <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
