using System.Text.Json.Serialization;

namespace Engine.Audio;

/// <summary>
/// What an event sounds like. In a bank file the kind is named first, by "$type": "Engine", "Noise" or "Burst".
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(EngineVoiceDefinition), "Engine")]
[JsonDerivedType(typeof(NoiseVoiceDefinition), "Noise")]
[JsonDerivedType(typeof(BurstVoiceDefinition), "Burst")]
public abstract class AudioVoiceDefinition
{
    /// <summary>Seconds until the voice ends by itself; infinite for a voice that sounds until stopped.</summary>
    internal virtual float Length => float.PositiveInfinity;

    internal abstract AudioVoice CreateVoice(AudioEventDescription description, uint seed);
}
