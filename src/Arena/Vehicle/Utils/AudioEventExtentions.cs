using System.Numerics;
using Engine;
using Engine.Audio;

/// <summary>Sounds played once.</summary>
public static class AudioEventExtentions
{
    /// <summary>
    /// Plays the event once at <paramref name="position"/> with <paramref name="volume"/>; it frees itself when it
    /// ends. An empty reference only logs a warning.
    /// </summary>
    public static void PlayOneShot(this AudioEventRef eventRef, float volume, Vector3 position)
    {
        if (eventRef.IsNull)
        {
            Log.Warning("PlayOneShot: the audio event was not found (empty reference).");
            return;
        }
        AudioSystem.Current.PlayOneShot(eventRef, position, volume);
    }
}
