/*
 * Produces endless filtered noise, with an optional sine tone on top, as blocks of samples.
 * Process evaluates the curves once per block, so cutoff and tone hold still within a block while
 * the level is interpolated for each sample. Noise position, filter memory, tone phase, flutter
 * and last level carry over between blocks, which keeps the sound continuous across them. Restart
 * clears that state and rebuilds the noise from the stored seed, so a seed given to Reseed is
 * heard only after the next Restart.
 */
namespace Engine.Audio;

/// <summary>The running noise of <see cref="NoiseVoiceDefinition"/>.</summary>
internal sealed class NoiseVoice : AudioVoice
{
    private readonly NoiseVoiceDefinition _def;
    private readonly (AudioParameterCurve Curve, int Index)[] _gains;
    private readonly int _cutoff;
    private readonly int _toneGain;
    private readonly int _toneFrequency;
    private uint _seed;
    private NoiseSource _noise;
    private StateVariableFilter _filter;
    private float _tonePhase;
    private float _flutter;
    private float _flutterTarget;
    private float _flutterClock;
    /// <summary>
    /// Negative means that no block has been synthesized since the restart: the next one then
    /// begins at its own target level instead of gliding up to it.
    /// </summary>
    private float _gain = -1f;

    public NoiseVoice(NoiseVoiceDefinition definition, AudioEventDescription description, uint seed)
    {
        _def = definition;
        _gains = definition.GainCurves.Select(c => (c, description.IndexOf(c.Parameter))).ToArray();
        // -1 stands for "no curve"; Process reads the index only when the curve exists.
        _cutoff = definition.CutoffCurve is { } cutoff ? description.IndexOf(cutoff.Parameter) : -1;
        _toneGain = definition.ToneGainCurve is { } toneGain ? description.IndexOf(toneGain.Parameter) : -1;
        _toneFrequency = definition.ToneFrequencyCurve is { } toneFrequency ? description.IndexOf(toneFrequency.Parameter) : -1;
        _seed = seed;
        Restart();
    }

    public override void Reseed(uint seed) => _seed = seed;

    public override void Restart()
    {
        _noise = new NoiseSource(_seed);
        _filter.Reset();
        _tonePhase = 0f;
        _flutter = _flutterTarget = _flutterClock = 0f;
        _gain = -1f;
    }

    public override bool Process(Span<float> output, int frames, float rate, ReadOnlySpan<float> values, Span<float> triggers, bool synthesize)
    {
        // Leaves before any state moves, so the voice later resumes from the same filter memory,
        // phase and level.
        if (!synthesize)
        {
            return true;
        }
        const float sr = AudioMixer.SampleRate;
        var gain = _def.Gain;
        foreach (var (curve, index) in _gains)
        {
            gain *= curve.Evaluate(ValueAt(values, index));
        }
        var cutoff = _def.CutoffCurve is { } c ? c.Evaluate(ValueAt(values, _cutoff)) : _def.Cutoff;
        var toneGain = _def.ToneGainCurve is { } tg ? tg.Evaluate(ValueAt(values, _toneGain)) * _def.ToneGain : _def.ToneGain;
        var toneFrequency = _def.ToneFrequencyCurve is { } tf ? tf.Evaluate(ValueAt(values, _toneFrequency)) : _def.ToneFrequency;
        // Dividing by the rate makes the cutoff follow the playback rate: at rate 2, a cutoff of
        // 1000 Hz is heard at 2000 Hz.
        _filter.Set(cutoff, _def.Resonance, sr / rate);

        if (_def.Flutter > 0f)
        {
            _flutterClock += frames * rate / sr * _def.Flutter;
            if (_flutterClock >= 1f)
            {
                // Drops all whole turns at once, so a long block still draws a single new target.
                _flutterClock -= MathF.Floor(_flutterClock);
                _flutterTarget = _noise.Next01();
            }
            // Covers a fifth of the remaining distance per block: from 0 towards 1 it goes 0.2,
            // 0.36, 0.488.
            _flutter += (_flutterTarget - _flutter) * 0.2f;
            gain *= 1f - _def.FlutterDepth * _flutter;
        }

        // The level glides across the block so that parameter steps do not click.
        var start = _gain < 0f ? gain : _gain;
        // The last sample stops one step short of the target, and the next block starts exactly on
        // it: 0 to 1 over 4 frames gives 0, 0.25, 0.5, 0.75, then 1.
        var glide = (gain - start) / frames;
        var toneStep = toneFrequency * rate / sr;
        for (var i = 0; i < frames; i++)
        {
            var level = start + glide * i;
            var sample = _filter.Process(_noise.Next(), _def.Filter) * level;
            if (toneGain > 0f)
            {
                _tonePhase += toneStep;
                // Wrapping to 0..1 keeps the phase small, so float precision does not wear away as
                // the tone runs on.
                _tonePhase -= MathF.Floor(_tonePhase);
                sample += toneGain * MathF.Sin(MathF.PI * 2f * _tonePhase) * level;
            }
            output[i] = sample;
        }
        _gain = gain;
        return true;
    }
}
