namespace Engine.Audio;

/// <summary>
/// A two-pole state-variable filter in trapezoidal form: stable at any cutoff below the Nyquist frequency, so its
/// cutoff may move every block without blowing up.
/// </summary>
internal struct StateVariableFilter
{
    private float _ic1;
    private float _ic2;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _k;

    /// <param name="cutoff">Centre frequency in hertz, held between 10 Hz and just under half the sample rate.</param>
    /// <param name="resonance">0 (Q 0.5) to 0.95 (a sharp peak).</param>
    /// <param name="sampleRate">Samples per second of the signal filtered.</param>
    public void Set(float cutoff, float resonance, float sampleRate)
    {
        var fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * fc / sampleRate);
        _k = 2f - 2f * Math.Clamp(resonance, 0f, 0.95f);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Reset()
    {
        _ic1 = 0f;
        _ic2 = 0f;
    }

    public float Process(float x, AudioFilterKind kind)
    {
        var v3 = x - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        return kind switch
        {
            AudioFilterKind.LowPass => v2,
            AudioFilterKind.BandPass => v1,
            _ => x - _k * v1 - v2,
        };
    }
}
