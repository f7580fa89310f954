/*
 * Turns the registered event instances and sources into output blocks, driven by AudioSystem once
 * per rendered frame. Render is used when there is an output, while Advance only moves time on,
 * and both end in MixBlock, so voices end and fades run the same way with or without sound.
 * MixBlock fills one shared scratch buffer per voice, adds it to the output before the next voice
 * overwrites it, and calls Finish on whatever has ended. The last gains and the fade live on the
 * instance or its playback, which is how one block continues smoothly from the one before.
 */
using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// Mixes the playing event instances and audio sources into interleaved stereo at <see cref="SampleRate"/>, in
/// blocks of <see cref="BlockFrames"/>: per block each voice makes its samples at its bus's and its own pitch, and
/// is added with its volume, fade, distance attenuation and pan, its gains gliding from the last block's so that
/// nothing clicks. The sum passes a soft clipper. Mixing allocates nothing.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    public const int BlockFrames = 256;

    /// <summary>
    /// Scales the pan law so that a centred sound keeps full level: cos 45° × √2 = 1.
    /// </summary>
    private const float Sqrt2 = 1.41421356f;

    private readonly AudioSystem _system;
    private readonly List<AudioEventInstance> _instances = new(64);
    private readonly List<AudioSource> _sources = new(8);
    private readonly List<(Vector3 Position, Vector3 Right)> _listeners = new(4);
    private readonly float[] _voice = new float[BlockFrames];

    internal AudioMixer(AudioSystem system) => _system = system;

    /// <summary>Event instances playing or fading out now.</summary>
    public int PlayingCount => _instances.Count;

    /// <summary>Mixes the next frames into <paramref name="stereo"/> (left, right, left, ...), overwriting it.</summary>
    public void Render(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        // Listener positions are copied once per call, so every block of it pans against the same
        // ears. Advance needs no copy, because Spatialise runs only when synthesizing.
        TakeListeners();
        for (var offset = 0; offset < frames; offset += BlockFrames)
        {
            // The last block may be short: 600 frames are mixed as 256, 256 and 88.
            var count = Math.Min(BlockFrames, frames - offset);
            MixBlock(stereo.Slice(offset * 2, count * 2), count, synthesize: true);
        }
    }

    /// <summary>Lets <paramref name="frames"/> of time pass without making sound (a silent run).</summary>
    public void Advance(int frames)
    {
        for (var offset = 0; offset < frames; offset += BlockFrames)
        {
            MixBlock(Span<float>.Empty, Math.Min(BlockFrames, frames - offset), synthesize: false);
        }
    }

    internal void Add(AudioEventInstance instance)
    {
        // An instance listed twice would be processed and added twice in every block.
        if (!_instances.Contains(instance))
        {
            _instances.Add(instance);
        }
    }

    internal void Remove(AudioEventInstance instance) => _instances.Remove(instance);

    internal void Add(AudioSource source)
    {
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }
    }

    internal void Remove(AudioSource source) => _sources.Remove(source);

    private void TakeListeners()
    {
        _listeners.Clear();
        foreach (var listener in _system.Listeners)
        {
            var transform = listener.Transform;
            _listeners.Add((transform.Position, transform.Right));
        }
    }

    private void MixBlock(Span<float> output, int frames, bool synthesize)
    {
        // Voices are added onto the output, so it must start at zero; during Advance the span is
        // empty.
        output.Clear();
        var voice = _voice.AsSpan(0, frames);
        // Runs backwards so that removing the current entry on the way skips none of the others.
        for (var i = _instances.Count - 1; i >= 0; i--)
        {
            var instance = _instances[i];
            var description = instance.Description;
            // Skipping the whole step leaves the voice, fade and last gains untouched, so even a
            // fade-out waits for the bus to resume.
            if (description.Bus.EffectivelyPaused)
            {
                continue;
            }
            var rate = instance.Pitch * description.Bus.EffectivePitch;
            // An instance without a voice counts as ended and is finished in its first unpaused
            // block.
            var ended = instance.Voice is null
                || !instance.Voice.Process(voice, frames, rate, instance.Values, instance.Triggers, synthesize);
            var fade = instance.Fade;
            if (instance.PlaybackState == AudioPlaybackState.Stopping)
            {
                // The fade falls by the block's share of the fade time: with 0.1 s, 256 / 4410 ≈
                // 0.058 per block, so 18 full blocks. The floor prevents a division by zero; a
                // FadeOut of 0 reaches silence within one full block, still as a ramp.
                fade = MathF.Max(0f, fade - frames / (SampleRate * MathF.Max(description.Definition.FadeOut, 1e-3f)));
            }
            if (synthesize && instance.Voice is not null)
            {
                var gain = instance.Volume * description.Definition.Volume * description.Bus.EffectiveVolume * fade;
                Spatialise(instance, out var left, out var right);
                // A negative MixLeft means no block has been mixed yet, so both sides start at
                // their target gain instead of gliding.
                Accumulate(output, voice, instance.MixLeft < 0f ? gain * left : instance.MixLeft, instance.MixRight, gain * left, gain * right, instance.MixLeft < 0f);
                instance.MixLeft = gain * left;
                instance.MixRight = gain * right;
            }
            instance.Fade = fade;
            if (ended || fade <= 0f)
            {
                instance.Finish();
            }
        }

        for (var i = _sources.Count - 1; i >= 0; i--)
        {
            var source = _sources[i];
            // Sources take only the master bus's volume; its pitch and pause are not applied here,
            // and both channels get the same gain.
            var gain = source.Volume * _system.Master.EffectiveVolume;
            var playing = source.Playback.Process(voice, frames, source.Loop, synthesize);
            if (synthesize)
            {
                var start = source.Playback.LastGain < 0f ? gain : source.Playback.LastGain;
                Accumulate(output, voice, start, start, gain, gain, false);
                source.Playback.LastGain = gain;
            }
            if (!playing)
            {
                source.Finish();
            }
        }

        if (synthesize)
        {
            SoftClip(output);
        }
    }

    private void Spatialise(AudioEventInstance instance, out float left, out float right)
    {
        left = right = 1f;
        var description = instance.Description;
        if (!description.Is3D)
        {
            return;
        }
        var (listener, ear) = NearestListener(instance.Position);
        var offset = instance.Position - listener;
        var distance = offset.Length();
        var min = MathF.Max(description.MinDistance, 1e-3f);
        var max = MathF.Max(description.MaxDistance, min + 1e-3f);
        // Inverse distance times a linear term that brings it to exactly 0 at max. With min 2, max
        // 10 and distance 4: 0.5 × 6/8 = 0.375.
        var attenuation = distance <= min ? 1f : distance >= max ? 0f : min / distance * (max - distance) / (max - min);
        // Almost on top of the listener the direction is meaningless, so the sound is centred.
        var pan = distance > 1e-4f ? Math.Clamp(Vector3.Dot(offset / distance, ear), -1f, 1f) : 0f;
        // Maps pan -1..1 to 0..90°. At pan 0.5 the angle is 67.5°: left is 0.54, and right would
        // be 1.31 but is capped at 1, so panning only lowers the far side.
        var angle = (pan + 1f) * MathF.PI * 0.25f;
        left = MathF.Min(1f, MathF.Cos(angle) * Sqrt2) * attenuation;
        right = MathF.Min(1f, MathF.Sin(angle) * Sqrt2) * attenuation;
    }

    /// <summary>The listener nearest to a point (a listener at the origin facing +z when there is none).</summary>
    private (Vector3 Position, Vector3 Right) NearestListener(Vector3 point)
    {
        if (_listeners.Count == 0)
        {
            return (Vector3.Zero, Vector3.UnitX);
        }
        var best = _listeners[0];
        var bestDistance = Vector3.DistanceSquared(point, best.Position);
        for (var i = 1; i < _listeners.Count; i++)
        {
            var distance = Vector3.DistanceSquared(point, _listeners[i].Position);
            if (distance < bestDistance)
            {
                best = _listeners[i];
                bestDistance = distance;
            }
        }
        return best;
    }

    private static void Accumulate(Span<float> output, ReadOnlySpan<float> voice, float startLeft, float startRight, float endLeft, float endRight, bool fresh)
    {
        if (fresh)
        {
            startRight = endRight;
        }
        var frames = voice.Length;
        // The ramp stops one step short of the end gain, which is where the next block starts, so
        // no value is repeated at the seam.
        var stepLeft = (endLeft - startLeft) / frames;
        var stepRight = (endRight - startRight) / frames;
        for (var i = 0; i < frames; i++)
        {
            var sample = voice[i];
            output[2 * i] += sample * (startLeft + stepLeft * i);
            output[2 * i + 1] += sample * (startRight + stepRight * i);
        }
    }

    /// <summary>Linear at low levels, smoothly bending to ±1 at an input of ±1.5.</summary>
    private static void SoftClip(Span<float> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            var x = Math.Clamp(output[i], -1.5f, 1.5f);
            // At 1.5 this gives 1.5 - 0.5 = 1 with a slope of zero, so the curve meets the clamp
            // without a corner.
            output[i] = x - 4f / 27f * x * x * x;
        }
    }
}
