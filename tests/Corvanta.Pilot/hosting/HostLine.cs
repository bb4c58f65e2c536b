using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvanta.Piloting;

/// <summary>A client's line to its journey: a marked JSON request on standard output, answered on standard input.</summary>
internal sealed class HostLine
{
    public const string Mark = "@journey ";

    [SuppressMessage("Performance", "CA1822", Justification = "Only a pilot inside a journey holds a line, so asking through one is the check.")]
    public string? Ask(string request, string argument = "")
    {
        Console.Out.WriteLine(Mark + JsonSerializer.Serialize(new[] { request, argument }));
        return JsonSerializer.Deserialize<string>(Console.In.ReadLine() ?? throw new PilotException("The journey is gone."));
    }
}
