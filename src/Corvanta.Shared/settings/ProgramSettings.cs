using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Corvanta;

/// <summary>Addresses, links and keys: a JSON file beside the program, each entry overridden by its CORVANTA_* variable.</summary>
public sealed record ProgramSettings
{
    public const string FileName = "corvanta.settings.json";
    private const string VariablePrefix = "CORVANTA_";

    private static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    private static ProgramSettings? current;

    /// <summary>The settings in force; read from beside the program on first use unless the entry point has set them.</summary>
    public static ProgramSettings Current
    {
        get => current ??= Load(Path.Combine(AppContext.BaseDirectory, FileName), Environment.GetEnvironmentVariable);
        set => current = value;
    }

    /// <summary>Answers the version check and names the web server.</summary>
    public required string FrontServer { get; init; }

    /// <summary>Serves the asset bundles; empty when the front server does.</summary>
    public string BundleServer { get; init; } = "";

    /// <summary>The 32 ASCII characters that encipher web payloads; client and server must agree on them.</summary>
    public required string PayloadKey { get; init; }

    /// <summary>Stands in for the access token until the login.</summary>
    public string DevelopmentToken { get; init; } = "";

    /// <summary>The 16 bytes of the older web calls' text scrambler.</summary>
    public string ScramblerKey { get; init; } = "";

    public required string BundleKey { get; init; }

    public required string BundleIV { get; init; }

    public string StorePageLink { get; init; } = "";

    /// <summary>Reads a settings file; <paramref name="variable"/> gives the overrides, such as CORVANTA_PAYLOAD_KEY.</summary>
    public static ProgramSettings Load(string path, Func<string, string?> variable)
    {
        try
        {
            var entries = JsonNode.Parse(File.Exists(path) ? File.ReadAllText(path) : "{}") as JsonObject
                ?? throw new JsonException("Expected a JSON object.");
            foreach (var property in typeof(ProgramSettings).GetProperties().Where(p => p.PropertyType == typeof(string)))
            {
                if (variable(VariablePrefix + JsonNamingPolicy.SnakeCaseUpper.ConvertName(property.Name)) is { } value)
                {
                    entries[property.Name] = value;
                }
            }

            return entries.Deserialize<ProgramSettings>(Strict)!;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The settings in {path} are not usable: {error.Message}", error);
        }
    }

    // A record would otherwise print its keys wherever it is logged.
    public override string ToString() => $"{nameof(ProgramSettings)} for {FrontServer}";
}
