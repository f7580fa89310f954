namespace Engine.Audio;

public enum AudioPlaybackState
{
    Playing,

    /// <summary>Fading out after a stop that allows it.</summary>
    Stopping,

    Stopped,
}
