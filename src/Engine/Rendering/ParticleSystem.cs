using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Emits and moves camera-facing particles in world space: single particles with explicit values
/// (<see cref="Emit(EmitParams, int)"/>), bursts, or a steady rate while playing. Plays when enabled if
/// <see cref="PlayOnEnable"/> is set; disabling stops it and clears its particles. Particles live on while the system
/// stops emitting.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = [];
    private int _count;
    private float _emitDebt;
    private float _playTime;
    private RandomSource? _random;
    private static readonly List<ParticleSystem> Family = new();

    /// <summary>Most particles alive at once; emission beyond it is dropped.</summary>
    public int MaxParticles { get; set; } = 1000;

    /// <summary>Seconds one emission cycle lasts.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Start again at the end of each cycle.</summary>
    public bool Looping { get; set; } = true;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles emitted a second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    public float StartLifetime { get; set; } = 5f;

    /// <summary>Speed along the emission direction (the object's forward axis, spread by <see cref="SpreadAngle"/>).</summary>
    public float StartSpeed { get; set; } = 5f;

    public float StartSize { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Widest angle in degrees between a particle's direction and the forward axis.</summary>
    public float SpreadAngle { get; set; } = 25f;

    /// <summary>Particles start anywhere within this distance of the object.</summary>
    public float ShapeRadius { get; set; }

    /// <summary>Share of world gravity (9.81 m/s² down) the particles feel.</summary>
    public float GravityModifier { get; set; }

    /// <summary>Slows particles: the share of their speed lost a second.</summary>
    public float Drag { get; set; }

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float EndSizeMultiplier { get; set; } = 1f;

    /// <summary>Alpha falls to zero over the particle's life.</summary>
    public bool FadeOut { get; set; } = true;

    /// <summary>Adds light instead of covering what lies behind (fire, sparks).</summary>
    public bool Additive { get; set; }

    /// <summary>True while emitting or while particles are alive after a play.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while the steady emission runs.</summary>
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _count;

    /// <summary>The live particles (a view of the system's own storage, valid until the next frame).</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting, here and (by default) in every particle system below this object.</summary>
    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static p =>
        {
            p.IsPlaying = true;
            p.IsEmitting = true;
            p._playTime = 0f;
            p._emitDebt = 0f;
        });
    }

    /// <summary>Stops emitting (live particles finish their lives unless <paramref name="clear"/>), with children by default.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, clear ? static p => p.StopNow(true) : static p => p.StopNow(false));
    }

    /// <summary>Removes every live particle, with children by default.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static p => p._count = 0);

    /// <summary>Emits <paramref name="count"/> particles with the system's start settings.</summary>
    public void Emit(int count) => Emit(default, count);

    /// <summary>Emits <paramref name="count"/> particles, taking each value set in <paramref name="values"/> over the start settings.</summary>
    public void Emit(EmitParams values, int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (!Spawn(values))
            {
                return;
            }
        }
    }

    protected internal override void OnEnabled()
    {
        // The storage is made before the first emission, which comes with a hit or a slide in the middle of play.
        Reserve();
        RenderWorld.Current.Add(this);
        if (PlayOnEnable)
        {
            Play(withChildren: false);
        }
    }

    protected internal override void OnDisabled()
    {
        RenderWorld.Current.Remove(this);
        StopNow(true);
    }

    protected internal override void OnFrame() => Simulate(Time.Delta);

    /// <summary>Advances the particles and the steady emission by <paramref name="seconds"/>.</summary>
    internal void Simulate(float seconds)
    {
        if (seconds <= 0f)
        {
            return;
        }
        var gravity = new Vector3(0f, -9.81f * GravityModifier, 0f) * seconds;
        var keep = MathF.Max(0f, 1f - Drag * seconds);
        for (var i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.RemainingLifetime -= seconds;
            if (p.RemainingLifetime <= 0f)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * seconds;
            i++;
        }
        if (IsEmitting)
        {
            _playTime += seconds;
            _emitDebt += EmissionRate * seconds;
            var n = (int)_emitDebt;
            _emitDebt -= n;
            Emit(default, n);
            if (_playTime >= Duration)
            {
                if (Looping)
                {
                    _playTime -= MathF.Max(Duration, 1e-3f);
                }
                else
                {
                    IsEmitting = false;
                }
            }
        }
        if (!IsEmitting && _count == 0)
        {
            IsPlaying = false;
        }
    }

    private bool Spawn(in EmitParams values)
    {
        if (_count >= MaxParticles)
        {
            return false;
        }
        Reserve();
        var random = _random ??= new RandomSource(InstanceId);
        var forward = Transform.Forward;
        var position = values.Position ?? Transform.Position + random.InsideUnitSphere * ShapeRadius;
        var velocity = values.Velocity ?? Spread(forward, random) * StartSpeed;
        var lifetime = values.StartLifetime ?? StartLifetime;
        _particles[_count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            StartSize = values.StartSize ?? StartSize,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            StartColor = values.StartColor ?? StartColor,
        };
        if (lifetime <= 0f)
        {
            _count--;
        }
        else
        {
            IsPlaying = true;
        }
        return true;
    }

    private Vector3 Spread(Vector3 forward, RandomSource random)
    {
        if (SpreadAngle <= 0f)
        {
            return forward;
        }
        var offset = random.InsideUnitSphere * MathF.Tan(Math.Clamp(SpreadAngle, 0f, 89f) * Mathx.Deg2Rad);
        return Vectors.Normalized(forward + Vectors.ProjectOnPlane(offset, forward));
    }

    private void StopNow(bool clear)
    {
        IsEmitting = false;
        _emitDebt = 0f;
        if (clear)
        {
            _count = 0;
        }
        IsPlaying = _count > 0;
    }

    private void Reserve()
    {
        _random ??= new RandomSource(InstanceId);
        if (_particles.Length < MaxParticles)
        {
            Array.Resize(ref _particles, Math.Max(MaxParticles, 0));
        }
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        // The actions only set fields, so one list serves every call without being handed out twice.
        GameObject.GetComponentsInChildren(Family, includeInactive: true);
        foreach (var p in Family)
        {
            action(p);
        }
        Family.Clear();
    }
}
