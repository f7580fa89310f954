using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>
/// A reference to an authored event by its 16-byte identifier, or by its path when it has no identifier. The
/// default reference is empty. In data it is written as the identifier's text or as the path ("event:/...").
/// </summary>
[JsonConverter(typeof(AudioEventRefJsonConverter))]
public readonly record struct AudioEventRef(Guid Id, string? Path = null)
{
    public bool IsNull => Id == Guid.Empty && string.IsNullOrEmpty(Path);

    public static AudioEventRef FromPath(string path) => new(Guid.Empty, path);

    public override string ToString() => Id != Guid.Empty ? Id.ToString("D") : Path ?? string.Empty;

    private sealed class AudioEventRefJsonConverter : JsonConverter<AudioEventRef>
    {
        public override AudioEventRef Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                return default;
            }
            if (reader.TokenType != JsonTokenType.String)
            {
                throw new JsonException($"An event reference is an identifier or an event path string, not {reader.TokenType}.");
            }
            var text = reader.GetString()!;
            if (text.Length == 0)
            {
                return default;
            }
            if (Guid.TryParse(text, out var id))
            {
                return new AudioEventRef(id);
            }
            if (text.StartsWith("event:/", StringComparison.Ordinal))
            {
                return FromPath(text);
            }
            throw new JsonException($"\"{text}\" is neither an event identifier nor an event path (event:/...).");
        }

        public override void Write(Utf8JsonWriter writer, AudioEventRef value, JsonSerializerOptions options)
            => writer.WriteStringValue(value.ToString());
    }
}
