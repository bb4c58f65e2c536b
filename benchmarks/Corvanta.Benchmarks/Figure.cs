using System.Globalization;

namespace Corvanta.Benchmarks;

/// <summary>One line of the benchmark report.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.###} {Unit}");
}
