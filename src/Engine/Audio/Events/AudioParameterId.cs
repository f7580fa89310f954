namespace Engine.Audio;

/// <summary>
/// A parameter's identifier. It follows from the name alone (names compare ignoring case), so an identifier looked
/// up on one event also works on another event with a parameter of that name. Zero means "no such parameter".
/// </summary>
public readonly record struct AudioParameterId(uint Value)
{
    public bool IsNone => Value == 0;

    public static AudioParameterId FromName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash = (hash ^ char.ToUpperInvariant(c)) * 16777619u;
        }
        return new AudioParameterId(hash == 0 ? 1u : hash);
    }
}
