/*
 * Renders a burst of filtered noise, with optional crackle and a sine tone, under an attack and
 * decay envelope. Process advances _time in the burst's own seconds, scaled by the speed factor,
 * and reports the end once attack plus decay has passed. Filter and tone sweeps are set once per
 * block, the envelope per frame. Reseed only stores the seed; Restart must follow for it to be
 * heard.
 */
namespace Engine.Audio;

/// <summary>The one-shot burst of <see cref="BurstVoiceDefinition"/>.</summary>
internal sealed class BurstVoice : AudioVoice
{
    private readonly BurstVoiceDefinition _def;
    private uint _seed;
    private NoiseSource _noise;
    private StateVariableFilter _filter;
    private float _time;
    private float _tonePhase;
    private float _crackle;

    public BurstVoice(BurstVoiceDefinition definition, uint seed)
    {
        _def = definition;
        _seed = seed;
        Restart();
    }

    public override void Reseed(uint seed) => _seed = seed;

    public override void Restart()
    {
        _noise = new NoiseSource(_seed);
        _filter.Reset();
        _time = 0f;
        _tonePhase = 0f;
        _crackle = 0f;
    }

    public override bool Process(Span<float> output, int frames, float rate, ReadOnlySpan<float> values, Span<float> triggers, bool synthesize)
    {
        const float sr = AudioMixer.SampleRate;
        var dt = rate / sr;
        var length = _def.Attack + _def.Decay;
        if (!synthesize)
        {
            // A silent block moves only the clock, so the burst still ends on time.
            _time += frames * dt;
            return _time < length;
        }
        var progress = Math.Clamp(_time / MathF.Max(length, 1e-4f), 0f, 1f);
        // Dividing the sample rate by the speed factor moves the cutoff with the pitch: at rate 2,
        // 1000 Hz acts as 2000 Hz.
        _filter.Set(_def.CutoffStart + (_def.CutoffEnd - _def.CutoffStart) * progress, _def.Resonance, sr / rate);
        var toneFrequency = _def.ToneStart + (_def.ToneEnd - _def.ToneStart) * progress;
        var toneStep = toneFrequency * dt;
        // Crackle counts pops per second of burst time, turned here into a chance per frame.
        var crackleChance = _def.Crackle * dt;
        var crackleDecay = MathF.Exp(-dt / MathF.Max(_def.CrackleSeconds, 1e-4f));
        for (var i = 0; i < frames; i++)
        {
            var envelope = Envelope(_time);
            var noise = _noise.Next();
            var sample = _def.NoiseGain * _filter.Process(noise, _def.Filter);
            if (_def.Crackle > 0f)
            {
                if (_noise.Next01() < crackleChance)
                {
                    _crackle = 1f;
                }
                // Between pops the noise stays at 0.35 of its level; a fresh pop lifts it to 1.35.
                sample *= 0.35f + _crackle;
                _crackle *= crackleDecay;
            }
            if (_def.ToneGain > 0f)
            {
                _tonePhase += toneStep;
                _tonePhase -= MathF.Floor(_tonePhase);
                sample += _def.ToneGain * MathF.Sin(MathF.PI * 2f * _tonePhase);
            }
            output[i] = sample * envelope;
            _time += dt;
        }
        return _time < length;
    }

    private float Envelope(float t)
    {
        if (t < _def.Attack)
        {
            return t / _def.Attack;
        }
        // With attack 0.01, decay 0.2 and shape 2, t = 0.11 is halfway down and gives 0.5^2 =
        // 0.25.
        var decayed = (t - _def.Attack) / MathF.Max(_def.Decay, 1e-4f);
        return decayed >= 1f ? 0f : MathF.Pow(1f - decayed, _def.DecayShape);
    }
}
