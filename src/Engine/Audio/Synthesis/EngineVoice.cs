/*
 * Synthesises a continuous engine from a harmonic tone at the firing frequency, a rumble an octave
 * below, a turbo whine, boost hiss and triggered blow-off and back-fire sounds. The constructor
 * resolves parameter names to indexes once, and Process reads the values through them for each
 * block. Process first updates the smoothed speed and the trigger envelopes, which silent blocks
 * need too, then sets pitches, gains and filters for the block and runs the sample loop. Process
 * always returns true, so the sound lasts until the instance is stopped.
 */
namespace Engine.Audio;

/// <summary>The running engine of <see cref="EngineVoiceDefinition"/>.</summary>
internal sealed class EngineVoice : AudioVoice
{
    private const float TwoPi = MathF.PI * 2f;
    private const int MaxHarmonics = 16;

    private readonly EngineVoiceDefinition _def;
    /// <summary>
    /// Indexes into the event's parameters, -1 when the name is empty or unknown; such a parameter
    /// reads as 0 and such a trigger never fires.
    /// </summary>
    private readonly int _rpm;
    private readonly int _load;
    private readonly int _turbo;
    private readonly int _boost;
    private readonly int _blowOff;
    private readonly int _backFire;
    /// <summary>
    /// Reused by each block so that Process allocates nothing.
    /// </summary>
    private readonly float[] _amplitudes = new float[MaxHarmonics];
    private uint _seed;
    private NoiseSource _noise;
    private StateVariableFilter _hiss;
    private StateVariableFilter _blowOffFilter;
    private StateVariableFilter _backFireFilter;
    private float _smoothedRpm;
    private float _phase;
    private float _halfPhase;
    private float _turboPhase;
    private float _thumpPhase;
    private float _blowOffEnvelope;
    private float _backFireEnvelope;

    public EngineVoice(EngineVoiceDefinition definition, AudioEventDescription description, uint seed)
    {
        _def = definition;
        _rpm = description.IndexOf(definition.RpmParameter);
        _load = description.IndexOf(definition.LoadParameter);
        _turbo = description.IndexOf(definition.TurboParameter);
        _boost = description.IndexOf(definition.BoostParameter);
        _blowOff = description.IndexOf(definition.BlowOffParameter);
        _backFire = description.IndexOf(definition.BackFireParameter);
        _seed = seed;
        Restart();
    }

    public override void Reseed(uint seed) => _seed = seed;

    public override void Restart()
    {
        _noise = new NoiseSource(_seed);
        _hiss.Reset();
        _blowOffFilter.Reset();
        _backFireFilter.Reset();
        // Negative means no speed yet: the first block then jumps to the target instead of gliding
        // up from zero. Targets are held at 0 or more, so a real speed is never mistaken for it.
        _smoothedRpm = -1f;
        _phase = _halfPhase = _turboPhase = _thumpPhase = 0f;
        _blowOffEnvelope = _backFireEnvelope = 0f;
    }

    public override bool Process(Span<float> output, int frames, float rate, ReadOnlySpan<float> values, Span<float> triggers, bool synthesize)
    {
        const float sr = AudioMixer.SampleRate;
        var blockSeconds = frames * rate / sr;
        var targetRpm = MathF.Max(0f, ValueAt(values, _rpm));
        // The exponential makes the glide independent of block size: a block as long as
        // RpmSmoothing closes about 63% of the gap.
        _smoothedRpm = _smoothedRpm < 0f || _def.RpmSmoothing <= 0f
            ? targetRpm
            : _smoothedRpm + (targetRpm - _smoothedRpm) * (1f - MathF.Exp(-blockSeconds / _def.RpmSmoothing));
        var load = Math.Clamp(ValueAt(values, _load), -1f, 1f);
        // Load splits into two one-sided amounts: -0.4 gives pull 0 and overrun 0.4.
        var pull = MathF.Max(load, 0f);
        var overrun = MathF.Max(-load, 0f);
        var turbo = Math.Clamp(ValueAt(values, _turbo), 0f, 1f);
        var boost = Math.Clamp(ValueAt(values, _boost), 0f, 1f);
        // Triggers are taken before the silent exit, so one fired while unheard fades unheard
        // rather than sounding late. The maximum keeps a weaker trigger from cutting a louder
        // tail.
        _blowOffEnvelope = MathF.Max(_blowOffEnvelope, TakeTrigger(triggers, _blowOff) * _def.BlowOffGain);
        _backFireEnvelope = MathF.Max(_backFireEnvelope, TakeTrigger(triggers, _backFire) * _def.BackFireGain);
        // Per-frame factor that brings the envelope to e^-5, under 1%, after BlowOffSeconds.
        var blowOffDecay = MathF.Exp(-5f * rate / (sr * MathF.Max(_def.BlowOffSeconds, 1e-3f)));
        var backFireDecay = MathF.Exp(-5f * rate / (sr * MathF.Max(_def.BackFireSeconds, 1e-3f)));
        if (!synthesize)
        {
            // Applies the whole block's decay at once, matching the per-frame multiplication
            // below.
            _blowOffEnvelope *= MathF.Pow(blowOffDecay, frames);
            _backFireEnvelope *= MathF.Pow(backFireDecay, frames);
            return true;
        }

        // At 3000 rpm and 2 firings per revolution this is 50 * 2 = 100 Hz; full boost with
        // BoostPitch 1.1 raises it to 110 Hz.
        var f0 = _smoothedRpm / 60f * _def.FiringsPerRevolution * (1f + (_def.BoostPitch - 1f) * boost);
        var step = f0 * rate / sr;
        var harmonics = HarmonicAmplitudes(step, _def.IdleRollOff + (_def.LoadRollOff - _def.IdleRollOff) * pull);
        // Overrun quietens the engine by up to 35%: at load -1 the gain is 0.65 * IdleGain.
        var gain = (_def.IdleGain + (_def.LoadGain - _def.IdleGain) * pull) * (1f - 0.35f * overrun);
        var turboStep = (_def.TurboMinFrequency + (_def.TurboMaxFrequency - _def.TurboMinFrequency) * turbo) * rate / sr;
        var turboGain = _def.TurboGain * turbo * turbo;
        var hissGain = _def.BoostGain * boost;
        // The filters get the sample rate divided by the speed factor, so their cutoffs follow the
        // pitch like the oscillators do.
        _hiss.Set(3500f, 0.1f, sr / rate);
        _blowOffFilter.Set(2400f, 0.6f, sr / rate);
        _backFireFilter.Set(900f, 0.3f, sr / rate);
        var thumpStep = 60f * rate / sr;

        for (var i = 0; i < frames; i++)
        {
            _phase += step;
            _phase -= MathF.Floor(_phase);
            // Needs its own accumulator: half of the wrapped _phase would jump from 0.5 to 0 at
            // each wrap.
            _halfPhase += step * 0.5f;
            _halfPhase -= MathF.Floor(_halfPhase);
            var (s1, c) = MathF.SinCos(TwoPi * _phase);
            var tone = _amplitudes[0] * s1;
            float before = 0f, current = s1;
            for (var k = 1; k < harmonics; k++)
            {
                // Gets each overtone without another sine call: sin((n+1)x) = 2 cos(x) sin(nx) -
                // sin((n-1)x), starting from sin(0) = 0 and sin(x).
                var next = 2f * c * current - before;
                before = current;
                current = next;
                tone += _amplitudes[k] * next;
            }
            var sample = gain * (tone + _def.Rumble * MathF.Sin(TwoPi * _halfPhase));

            if (turboGain > 0f)
            {
                _turboPhase += turboStep;
                _turboPhase -= MathF.Floor(_turboPhase);
                sample += turboGain * MathF.Sin(TwoPi * _turboPhase);
            }
            // Drawn each frame whether used or not, so the sequence does not depend on which noise
            // layers sound.
            var noise = _noise.Next();
            if (hissGain > 0f)
            {
                sample += hissGain * _hiss.Process(noise, AudioFilterKind.HighPass);
            }
            if (_blowOffEnvelope > 1e-4f)
            {
                sample += _blowOffEnvelope * _blowOffFilter.Process(noise, AudioFilterKind.BandPass);
                _blowOffEnvelope *= blowOffDecay;
            }
            if (_backFireEnvelope > 1e-4f)
            {
                _thumpPhase += thumpStep;
                _thumpPhase -= MathF.Floor(_thumpPhase);
                sample += _backFireEnvelope * (_backFireFilter.Process(noise, AudioFilterKind.LowPass) * 2f + MathF.Sin(TwoPi * _thumpPhase));
                _backFireEnvelope *= backFireDecay;
            }
            output[i] = sample;
        }
        return true;
    }

    /// <summary>Fills the overtone amplitudes (1 / k^rollOff, normalised to sum 1) below the Nyquist limit; returns their count.</summary>
    private int HarmonicAmplitudes(float step, float rollOff)
    {
        var count = Math.Clamp(_def.Harmonics, 1, MaxHarmonics);
        // Step is in cycles per frame, where Nyquist is 0.5. With step 0.1 and 6 harmonics, 0.6
        // and 0.5 are too high, so 4 remain; the fundamental is always kept.
        while (count > 1 && step * count >= 0.45f)
        {
            count--;
        }
        var sum = 0f;
        for (var k = 0; k < count; k++)
        {
            _amplitudes[k] = MathF.Pow(k + 1, -rollOff);
            sum += _amplitudes[k];
        }
        // A sum of 1 keeps the tone within -1 to 1 however many overtones remain, leaving the
        // level to the gain.
        for (var k = 0; k < count; k++)
        {
            _amplitudes[k] /= sum;
        }
        return count;
    }
}
