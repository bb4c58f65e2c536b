namespace Corvanta.Content;

/// <summary>Content that can't be built, with one line for each thing that is wrong.</summary>
public sealed class ContentException(params IReadOnlyList<string> problems) : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<string> Problems => problems;
}
