namespace Engine.Audio;

/// <summary>
/// The sound-making part of an event instance. The mixer calls it once per block with the instance's parameter
/// values; it allocates nothing there.
/// </summary>
internal abstract class AudioVoice
{
    /// <summary>Goes back to the beginning (a start after a stop).</summary>
    public abstract void Restart();

    /// <summary>Takes the seed a new voice would have been made with; the next restart plays from it.</summary>
    public abstract void Reseed(uint seed);

    /// <summary>
    /// Makes the next <paramref name="frames"/> mono samples at a speed factor into <paramref name="output"/> (only
    /// advancing time when <paramref name="synthesize"/> is false), consuming the fired triggers. False once the voice
    /// has ended by itself.
    /// </summary>
    public abstract bool Process(Span<float> output, int frames, float rate, ReadOnlySpan<float> values, Span<float> triggers, bool synthesize);

    protected static float ValueAt(ReadOnlySpan<float> values, int index) => index >= 0 ? values[index] : 0f;

    /// <summary>Takes a trigger's fired value (0 when it did not fire) and clears it.</summary>
    protected static float TakeTrigger(Span<float> triggers, int index)
    {
        if (index < 0)
        {
            return 0f;
        }
        var fired = triggers[index];
        triggers[index] = 0f;
        return fired;
    }
}
