using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>Which output of a voice's filter is heard.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<AudioFilterKind>))]
public enum AudioFilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
