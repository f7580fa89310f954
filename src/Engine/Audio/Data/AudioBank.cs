namespace Engine.Audio;

/// <summary>
/// The authored sound of a game: its buses ("bus:/Game") and its events, each a small synthesized voice with named
/// parameters. Loaded as a data asset; <see cref="AudioSystem"/> loads <see cref="AudioSystem.DefaultBankPath"/> on
/// first use when it exists.
/// </summary>
public sealed class AudioBank : DataAsset
{
    /// <summary>Bus paths; parents are made as needed and every bus ends at the master bus "bus:/".</summary>
    public List<string> Buses = new();

    public List<AudioEventDefinition> Events = new();
}
