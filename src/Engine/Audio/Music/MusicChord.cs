namespace Engine.Audio;

/// <summary>One bar's chord of a generated loop: its root in semitones above the loop's key, major or minor.</summary>
public sealed class MusicChord
{
    public int Root;

    public bool Minor;
}
