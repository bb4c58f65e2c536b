namespace Corvanta.Benchmarks;

/// <summary>A measurement that <c>./bench</c> finds by itself and runs in a process of its own.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Run();
}
