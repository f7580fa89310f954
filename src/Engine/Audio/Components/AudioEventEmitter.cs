namespace Engine.Audio;

/// <summary>
/// Plays one event at its object's position, following the object every frame. It can play and stop by itself on
/// the object's start, enable, disable or destroy; parameters set before it plays are applied when it does. A
/// one-shot event starts a fresh instance on each play (the previous one plays out); any other event plays once
/// until stopped. Destroying the emitter stops and frees its instance.
/// </summary>
public sealed class AudioEventEmitter : Component
{
    [NotAuthored]
    private readonly List<(AudioParameterId Id, float Value)> _parameters = new();

    [NotAuthored]
    private AudioEventInstance? _instance;

    public AudioEventRef Event { get; set; }

    public EmitterTrigger PlayEvent { get; set; }

    public EmitterTrigger StopEvent { get; set; }

    /// <summary>Whether stopping fades out rather than cutting off.</summary>
    public bool AllowFadeout { get; set; } = true;

    /// <summary>The instance last played; none before the first play.</summary>
    public AudioEventInstance? EventInstance => _instance is { IsValid: true } ? _instance : null;

    public AudioEventDescription? EventDescription => AudioSystem.Current.GetEvent(Event);

    public bool IsPlaying => EventInstance is { PlaybackState: not AudioPlaybackState.Stopped };

    public void Play()
    {
        if (Event.IsNull)
        {
            return;
        }
        var description = AudioSystem.Current.GetEvent(Event);
        if (description is null)
        {
            Log.Warning($"The audio event \"{Event}\" of the emitter on {GameObject.Name} was not found.");
            return;
        }
        if (IsPlaying && !description.IsOneShot)
        {
            return;
        }
        if (_instance is { IsValid: true, IsReleased: false, PlaybackState: AudioPlaybackState.Stopped } stopped
            && ReferenceEquals(stopped.Description, description))
        {
            // A stopped instance of its own, which a new one would have replaced and freed: it starts anew, so a
            // sound played again and again makes no objects.
            AudioSystem.Current.Renew(stopped);
        }
        else
        {
            if (_instance is { IsValid: true } previous)
            {
                previous.Release();
            }
            _instance = AudioSystem.Current.CreateInstance(description);
        }
        foreach (var (id, value) in _parameters)
        {
            _instance.SetParameter(id, value);
        }
        _instance.Set3DAttributes(Transform.Position);
        _instance.Start();
    }

    public void Stop()
    {
        if (EventInstance is { } instance)
        {
            instance.Stop(AllowFadeout ? AudioStopMode.AllowFadeOut : AudioStopMode.Immediate);
        }
    }

    /// <summary>Sets a parameter now and for later plays; false when the event has no parameter of that id.</summary>
    public bool SetParameter(AudioParameterId id, float value)
    {
        var found = false;
        for (var i = 0; i < _parameters.Count; i++)
        {
            if (_parameters[i].Id == id)
            {
                _parameters[i] = (id, value);
                found = true;
                break;
            }
        }
        if (!found)
        {
            _parameters.Add((id, value));
        }
        return EventInstance?.SetParameter(id, value) ?? EventDescription?.IndexOf(id) >= 0;
    }

    public bool SetParameter(string name, float value) => SetParameter(AudioParameterId.FromName(name), value);

    protected internal override void OnStarted() => Trigger(EmitterTrigger.ObjectStart);

    protected internal override void OnEnabled() => Trigger(EmitterTrigger.ObjectEnable);

    protected internal override void OnDisabled() => Trigger(EmitterTrigger.ObjectDisable);

    protected internal override void OnLateFrame() => EventInstance?.Set3DAttributes(Transform.Position);

    protected internal override void OnDestroyed()
    {
        if (AudioSystem.Existing is null)
        {
            return;
        }
        Trigger(EmitterTrigger.ObjectDestroy);
        if (EventInstance is { } instance && !(instance.Description.IsOneShot && PlayEvent == EmitterTrigger.ObjectDestroy))
        {
            instance.Stop(AllowFadeout ? AudioStopMode.AllowFadeOut : AudioStopMode.Immediate);
        }
        EventInstance?.Release();
    }

    private void Trigger(EmitterTrigger trigger)
    {
        if (PlayEvent == trigger)
        {
            Play();
        }
        if (StopEvent == trigger)
        {
            Stop();
        }
    }
}
