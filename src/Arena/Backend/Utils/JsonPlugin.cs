using Engine;
using Newtonsoft.Json;
using PlayFab.Json;
using Quor.Utils;

namespace Quor;

/// <summary>
/// Reads and writes backend records as JSON, plain or compressed. Records go through the backend client library's
/// serializer; reads by run-time type (custom data named by its class) go through the engine's field-by-name reader.
/// Every read failure surfaces as <see cref="InvalidDataException"/>.
/// </summary>
public static class JsonPlugin
{
    /// <summary>The empty JSON object.</summary>
    public const string EMPTY_JSON = "{}";

    /// <summary>The backend client library's serializer, as registered when this class was first used.</summary>
    public static readonly ISerializerPlugin Plugin = PlayFabPlugins.Serializer;

    /// <summary>The JSON text of <paramref name="value"/>.</summary>
    public static string ToJson(object? value) => Plugin.SerializeObject(value);

    /// <summary>The compressed text of the JSON of <paramref name="value"/>.</summary>
    public static string ToJsonCompress(object? value) => Compressor.Compress(ToJson(value));

    /// <summary>A <typeparamref name="T"/> read from JSON text; absent members keep their defaults.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON of that shape.</exception>
    public static T? FromJson<T>(string rawData)
    {
        ArgumentNullException.ThrowIfNull(rawData);
        try
        {
            return Plugin.DeserializeObject<T>(rawData);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The text is not JSON of {typeof(T).Name}: {e.Message}", e);
        }
    }

    /// <summary>A <typeparamref name="T"/> read from compressed JSON text.</summary>
    /// <exception cref="InvalidDataException">The text is not compressed text, or not JSON of that shape.</exception>
    public static T? FromJsonDecompress<T>(string rawData) => FromJson<T>(Compressor.Decompress(rawData));

    /// <summary>An object of <paramref name="type"/> read by the engine's field-by-name reader.</summary>
    /// <exception cref="InvalidDataException">The text is not JSON of that shape.</exception>
    public static object FromJson(string rawData, Type type)
    {
        ArgumentNullException.ThrowIfNull(rawData);
        ArgumentNullException.ThrowIfNull(type);
        try
        {
            return FieldJson.Deserialize(rawData, type);
        }
        catch (DataFormatException e)
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>An object of <paramref name="type"/> read from compressed JSON text by the field-by-name reader.</summary>
    /// <exception cref="InvalidDataException">The text is not compressed text, or not JSON of that shape.</exception>
    public static object FromJsonDecompress(string rawData, Type type) => FromJson(Compressor.Decompress(rawData), type);

    /// <summary>True when the trimmed text is braced or bracketed; only the brackets are checked.</summary>
    public static bool IsValidJson(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        var trimmed = text.AsSpan().Trim();
        return (trimmed[0] == '{' && trimmed[^1] == '}') || (trimmed[0] == '[' && trimmed[^1] == ']');
    }
}
