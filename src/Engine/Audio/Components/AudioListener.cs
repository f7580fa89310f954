namespace Engine.Audio;

/// <summary>
/// The ears of the mix: 3D events are attenuated by their distance to the nearest enabled listener and panned by
/// its right-hand direction. Without any listener the ears sit at the origin facing +z.
/// </summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnabled()
    {
        var listeners = AudioSystem.Current.Listeners;
        if (!listeners.Contains(this))
        {
            listeners.Add(this);
        }
    }

    protected internal override void OnDisabled() => AudioSystem.Existing?.Listeners.Remove(this);
}
