using Newtonsoft.Json;

namespace PlayFab.Json;

/// <summary>The default serializer: Newtonsoft.Json with absent members left out, enumerations as numbers and
/// date-times as UTC ISO-8601 text.</summary>
public sealed class NewtonsoftSerializerPlugin : ISerializerPlugin
{
    private readonly JsonSerializerSettings _settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        DateFormatString = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFF'Z'",
        MissingMemberHandling = MissingMemberHandling.Ignore,
        MaxDepth = 64,
    };

    /// <inheritdoc />
    public string SerializeObject(object? value) => JsonConvert.SerializeObject(value, _settings);

    /// <inheritdoc />
    public T? DeserializeObject<T>(string json) => JsonConvert.DeserializeObject<T>(json, _settings);

    /// <inheritdoc />
    public object? DeserializeObject(string json, Type type) => JsonConvert.DeserializeObject(json, type, _settings);
}
