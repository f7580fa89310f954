namespace Engine.Audio;

/// <summary>An event of a loaded bank: its identity, parameters, routing and range.</summary>
public sealed class AudioEventDescription
{
    private readonly AudioParameterDescription[] _parameters;

    internal AudioEventDescription(AudioEventDefinition definition, AudioBus bus)
    {
        Definition = definition;
        Bus = bus;
        _parameters = definition.Parameters
            .Select(p => new AudioParameterDescription(p.Name, AudioParameterId.FromName(p.Name), p.Min, p.Max, Math.Clamp(p.Default, p.Min, p.Max), p.Trigger))
            .ToArray();
        var clash = _parameters.GroupBy(p => p.Id).FirstOrDefault(g => g.Count() > 1);
        if (clash is not null)
        {
            throw new ArgumentException($"The event {definition.Path} has parameters whose names clash: {string.Join(", ", clash.Select(p => p.Name))}.");
        }
    }

    public Guid Id => Definition.Id;

    public string Path => Definition.Path;

    public AudioBus Bus { get; }

    public IReadOnlyList<AudioParameterDescription> Parameters => _parameters;

    public bool Is3D => Definition.MaxDistance > 0f;

    public float MinDistance => Definition.MinDistance;

    public float MaxDistance => Definition.MaxDistance;

    /// <summary>Whether the event ends by itself (an impact) rather than sounding until stopped (an engine).</summary>
    public bool IsOneShot => float.IsFinite(Length);

    /// <summary>Seconds the event lasts at pitch 1; infinite for one that sounds until stopped.</summary>
    public float Length => Definition.Voice?.Length ?? 0f;

    internal AudioEventDefinition Definition { get; }

    /// <summary>The identifier of a parameter by name; zero when the event has none of that name.</summary>
    public AudioParameterId GetParameterId(string name)
    {
        var id = AudioParameterId.FromName(name);
        return IndexOf(id) >= 0 ? id : default;
    }

    internal int IndexOf(AudioParameterId id)
    {
        for (var i = 0; i < _parameters.Length; i++)
        {
            if (_parameters[i].Id == id)
            {
                return i;
            }
        }
        return -1;
    }

    internal int IndexOf(string name) => name.Length == 0 ? -1 : IndexOf(AudioParameterId.FromName(name));
}
