using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KDM.Shared;

/// <summary>The JSON form of the records: names as declared, enumerations as numbers, unknown members skipped.</summary>
public static class WebJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UniversalTimeConverter() },
    };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Keeps the device's time zone out of dates: by default one with an offset would be read as local time.</summary>
    private sealed class UniversalTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var time = reader.GetDateTime();
            return time.Kind == DateTimeKind.Local ? reader.GetDateTimeOffset().UtcDateTime : time;
        }

        public override void Write(Utf8JsonWriter writer, DateTime time, JsonSerializerOptions options) =>
            writer.WriteStringValue(time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time);
    }
}
