using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// The audio middleware: the loaded events and buses, instances, one-shots and listeners, and the mixer that feeds
/// one output stream at the end of every frame. Headless runs, and machines without a sound card, have no output:
/// the mixer then only lets time pass (one-shots still end, fades still finish) and every call works the same.
/// </summary>
public sealed class AudioSystem : EngineSystem
{
    /// <summary>The bank the host loads when it composes the systems, when the resources hold it.</summary>
    public const string DefaultBankPath = "Audio/Events";

    private readonly IAudioOutput? _output;
    private readonly float[] _outputBuffer;
    private readonly Dictionary<Guid, AudioEventDescription> _byId = new();
    private readonly Dictionary<string, AudioEventDescription> _byPath = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioBus> _buses = new(StringComparer.Ordinal);
    private double _pendingFrames;
    private uint _seed = 0x2545F491u;
    private readonly Dictionary<AudioEventDescription, Stack<AudioEventInstance>> _playedOneShots = new(ReferenceEqualityComparer.Instance);

    /// <param name="output">The sound card, or none for a silent mixer.</param>
    public AudioSystem(IAudioOutput? output)
    {
        _output = output;
        _outputBuffer = new float[(output?.FramesPerBuffer ?? 0) * 2];
        Master = new AudioBus(AudioBus.MasterPath, null);
        _buses.Add(Master.Path, Master);
        Mixer = new AudioMixer(this);
    }

    public override int Order => 1000;

    /// <summary>The current runtime's audio.</summary>
    public static AudioSystem Current => Runtime.Current.RequireSystem<AudioSystem>();

    /// <summary>The current runtime's audio while the runtime lives; none otherwise (for teardown paths).</summary>
    internal static AudioSystem? Existing => Runtime.HasCurrent ? Runtime.Current.GetSystem<AudioSystem>() : null;

    public AudioMixer Mixer { get; }

    /// <summary>Whether no sound card is in use.</summary>
    public bool IsSilent => _output is null;

    /// <summary>The master bus "bus:/".</summary>
    public AudioBus Master { get; }

    public IEnumerable<AudioEventDescription> Events => _byPath.Values;

    internal List<AudioListener> Listeners { get; } = new();

    /// <summary>Loads a bank by resource path; false (and an error in the log) when it cannot be read.</summary>
    public bool LoadBank(string resourcePath)
    {
        var bank = Runtime.Current.Resources.Load<AudioBank>(resourcePath);
        if (bank is null)
        {
            return false;
        }
        LoadBank(bank);
        return true;
    }

    /// <summary>Adds a bank's buses and events; a malformed or repeated event is logged and left out.</summary>
    public void LoadBank(AudioBank bank)
    {
        ArgumentNullException.ThrowIfNull(bank);
        foreach (var path in bank.Buses)
        {
            GetOrCreateBus(path);
        }
        foreach (var definition in bank.Events)
        {
            AddEvent(definition);
        }
    }

    public AudioEventDescription? GetEvent(string path) => _byPath.GetValueOrDefault(path);

    public AudioEventDescription? GetEvent(Guid id) => _byId.GetValueOrDefault(id);

    /// <summary>The event a reference names, by identifier, or by path when it has none; none when unknown or empty.</summary>
    public AudioEventDescription? GetEvent(AudioEventRef reference)
        => reference.Id != Guid.Empty ? GetEvent(reference.Id) : reference.Path is { } path ? GetEvent(path) : null;

    /// <summary>A bus by path ("bus:/Game"); none when the loaded banks have no such bus.</summary>
    public AudioBus? GetBus(string path) => _buses.GetValueOrDefault(path);

    /// <summary>A new, stopped instance of an event; none and a warning when the event is not found.</summary>
    public AudioEventInstance? CreateInstance(AudioEventRef reference)
    {
        var description = GetEvent(reference);
        if (description is null)
        {
            Log.Warning($"The audio event \"{reference}\" was not found.");
            return null;
        }
        return CreateInstance(description);
    }

    public AudioEventInstance? CreateInstance(string path) => CreateInstance(AudioEventRef.FromPath(path));

    public AudioEventInstance CreateInstance(AudioEventDescription description) => new(this, description, NextSeed());

    /// <summary>Makes a stopped instance of this system new again, as <see cref="CreateInstance(AudioEventDescription)"/>
    /// would have made it, without a new object.</summary>
    internal void Renew(AudioEventInstance instance) => instance.Renew(NextSeed());

    private uint NextSeed() => _seed = _seed * 1664525u + 1013904223u;

    /// <summary>Plays an event once at a position with a volume; it frees itself when done.</summary>
    public void PlayOneShot(AudioEventRef reference, Vector3 position, float volume = 1f)
    {
        var description = GetEvent(reference);
        if (description is null)
        {
            Log.Warning($"The audio event \"{reference}\" was not found.");
            return;
        }
        // One-shots come with every hit; the copies that have played are made new instead of made again.
        AudioEventInstance instance;
        if (_playedOneShots.TryGetValue(description, out var played) && played.Count > 0)
        {
            instance = played.Pop();
            Renew(instance);
        }
        else
        {
            instance = CreateInstance(description);
            instance.IsOneShotCopy = true;
        }
        instance.Set3DAttributes(position);
        instance.Volume = volume;
        instance.Start();
        instance.Release();
    }

    /// <summary>A one-shot copy that has played, kept for the next one-shot of its event.</summary>
    internal void TakeBack(AudioEventInstance instance)
    {
        if (!_playedOneShots.TryGetValue(instance.Description, out var played))
        {
            _playedOneShots.Add(instance.Description, played = new Stack<AudioEventInstance>());
        }
        played.Push(instance);
    }

    public override void Render()
    {
        if (_output is { } output)
        {
            for (var i = 0; i < 4 && output.NeedsData; i++)
            {
                Mixer.Render(_outputBuffer);
                output.Write(_outputBuffer);
            }
            return;
        }
        _pendingFrames += Time.UnscaledDelta * AudioMixer.SampleRate;
        var frames = (int)_pendingFrames;
        _pendingFrames -= frames;
        Mixer.Advance(frames);
    }

    public override void Dispose()
    {
        _output?.Dispose();
        base.Dispose();
    }

    private AudioBus? GetOrCreateBus(string path)
    {
        if (!path.StartsWith(AudioBus.MasterPath, StringComparison.Ordinal))
        {
            Log.Error($"\"{path}\" is not a bus path (bus:/...).");
            return null;
        }
        var trimmed = path.TrimEnd('/');
        if (trimmed.Length < AudioBus.MasterPath.Length)
        {
            return Master;
        }
        if (_buses.TryGetValue(trimmed, out var bus))
        {
            return bus;
        }
        var cut = trimmed.LastIndexOf('/');
        var parent = cut < AudioBus.MasterPath.Length ? Master : GetOrCreateBus(trimmed[..cut]);
        bus = new AudioBus(trimmed, parent);
        _buses.Add(trimmed, bus);
        return bus;
    }

    private void AddEvent(AudioEventDefinition definition)
    {
        if (!definition.Path.StartsWith("event:/", StringComparison.Ordinal))
        {
            Log.Error($"The audio event \"{definition.Path}\" is left out: its path must start with event:/.");
            return;
        }
        if (_byPath.ContainsKey(definition.Path) || (definition.Id != Guid.Empty && _byId.ContainsKey(definition.Id)))
        {
            Log.Error($"The audio event {definition.Path} ({definition.Id}) is left out: an event of that path or identifier is loaded already.");
            return;
        }
        if (definition.Voice is null)
        {
            Log.Error($"The audio event {definition.Path} has no voice: it is silent.");
        }
        AudioEventDescription description;
        try
        {
            description = new AudioEventDescription(definition, GetOrCreateBus(definition.Bus) ?? Master);
        }
        catch (ArgumentException e)
        {
            Log.Error($"The audio event {definition.Path} is left out: {e.Message}");
            return;
        }
        _byPath.Add(definition.Path, description);
        if (definition.Id != Guid.Empty)
        {
            _byId.Add(definition.Id, description);
        }
    }
}
