using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Reactive;
using Engine.Rendering;

namespace Tavro;

/// <summary>
/// A vehicle's particle effects: one particle a frame per wheel from its surface's idle or slip particles, a skid
/// trail under every slipping wheel from a pool of trails that fade before reuse, and bursts on collisions chosen by
/// magnitude bands per layer. Trails and loose effects live under "Effects for {vehicle}", which outlives the
/// vehicle. Reads the vehicle only.
/// </summary>
public class VehicleVFX : Component
{
    /// <summary>Height of a trail above the tyre's lowest point, m.</summary>
    public const float OffsetHitHeightForTrail = 0.05f;

    /// <summary>Speed at which speed-dependent particles reach their full size and lifetime, m/s.</summary>
    public const float FullEffectSpeed = 30f;

    /// <summary>Least game time between two collision bursts, s.</summary>
    public float MinTimeBetweenCollisions = 0.1f;

    /// <summary>Burst played when no band matches.</summary>
    public ParticleSystem? DefaultCollisionParticles;

    /// <summary>Burst bands, tried in order.</summary>
    public List<CollissionParticles> CollisionParticlesList = new();

    /// <summary>Template of the skid trails; switched off at creation.</summary>
    public TrailRenderer? TrailRef;

    /// <summary>The trail under each wheel, or none.</summary>
    [NotAuthored] public Dictionary<Wheel, TrailRenderer?> ActiveTrails = new();

    /// <summary>Trails that have faded and wait for reuse.</summary>
    [NotAuthored] public Queue<TrailRenderer> FreeTrails = new();

    // A car keeps at most this many trails for each wheel; when a slide begins with all of them laid or fading, the
    // one that has faded longest is taken up again, so that a car that keeps sliding does not keep making trails.
    private const int TrailsPerWheel = 3;

    // The releases of the trails still fading, oldest first: all fade for the same time, so they end in this order.
    private readonly Queue<TrailRelease> _fading = new();
    private int _trails;

    /// <summary>The frame subscription; ends with the component.</summary>
    [NotAuthored] protected IDisposable? UpdateInstance;

    /// <summary>The vehicle among the parents; none when the set-up failed.</summary>
    public VehicleController? Vehicle { get; private set; }

    /// <summary>Holder of the trails and loose effects, at the scene root.</summary>
    public Transform? ParentForEffects { get; private set; }

    /// <summary>Game time of the last collision burst.</summary>
    public float LastCollisionTime { get; private set; }

    protected override void OnCreated()
    {
        if (TrailRef is { } trail && !IsNull(trail))
        {
            trail.GameObject.SetActive(false);
        }
        Vehicle = GetComponentInParent<VehicleController>();
        if (Vehicle is null)
        {
            Log.Error($"[{GameObject.Name}] VehicleVFX without VehicleController in parent");
            Enabled = false;
            return;
        }
        Vehicle.ResetVehicleAction += ResetAllTrails;
        Vehicle.CollisionAction += PlayCollisionParticles;
        Vehicle.CollisionStayAction += CollisionStay;
        ParentForEffects = new GameObject($"Effects for {Vehicle.GameObject.Name}").Transform;
        foreach (var wheel in Vehicle.Wheels)
        {
            if (wheel is not null)
            {
                ActiveTrails[wheel] = null;
            }
        }
        MakeTrails();
        UpdateInstance = FrameStream.EveryUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled)
            {
                ReactiveUpdate();
            }
        });
    }

    protected override void OnDestroyed()
    {
        UpdateInstance?.Dispose();
        if (Vehicle is { } vehicle)
        {
            vehicle.ResetVehicleAction -= ResetAllTrails;
            vehicle.CollisionAction -= PlayCollisionParticles;
            vehicle.CollisionStayAction -= CollisionStay;
        }
    }

    /// <summary>This frame's wheel particles and trails.</summary>
    protected virtual void ReactiveUpdate()
    {
        if (Vehicle is not { } vehicle)
        {
            return;
        }
        var random = Runtime.Current.Random.Range(0f, 1f);
        var visible = vehicle.VehicleIsVisible;
        foreach (var wheel in vehicle.Wheels)
        {
            if (wheel is null || IsNull(wheel) || wheel.WheelCollider is null)
            {
                continue;
            }
            var slipping = wheel.HasForwardSlip || wheel.HasSideSlip;
            var ground = wheel.CurrentGroundConfig;
            if (!wheel.IsDead && ground is not null && visible
                && (slipping ? ground.SlipParticles : ground.IdleParticles) is { } particles && !IsNull(particles))
            {
                EmitWheelParticle(vehicle, wheel, ground, particles, slipping, random);
            }
            UpdateTrail(wheel, !wheel.IsDead && !wheel.StopEmitFX && wheel.IsGrounded && slipping);
        }
    }

    /// <summary>Starts, moves or releases the skid trail under <paramref name="wheel"/>.</summary>
    public void UpdateTrail(Wheel wheel, bool hasSlip)
    {
        ActiveTrails.TryGetValue(wheel, out var trail);
        if (trail is not null && IsNull(trail))
        {
            trail = null;
        }
        if (hasSlip && trail is null)
        {
            if (GetTrail(TrailAnchor(wheel)) is { } fresh)
            {
                fresh.Transform.SetParent(wheel.Transform, true);
                ActiveTrails[wheel] = fresh;
            }
        }
        else if (hasSlip)
        {
            trail!.Transform.Position = TrailAnchor(wheel);
        }
        else if (trail is not null)
        {
            LaunchRoutine(SetTrailAsFree(trail));
            ActiveTrails[wheel] = null;
        }
    }

    /// <summary>Makes all the trails the car may keep while it is set up, so that a slide never has to make one.</summary>
    private void MakeTrails()
    {
        if (TrailRef is not { } template || IsNull(template))
        {
            return;
        }
        while (_trails < MaxTrails)
        {
            var trail = Instantiate(template, ParentForEffects);
            trail.GameObject.SetActive(false);
            FreeTrails.Enqueue(trail);
            _spareReleases.Push(new TrailRelease(this, template.Time));
            _trails++;
        }
    }

    private int MaxTrails => TrailsPerWheel * Math.Max(1, Vehicle?.Wheels.Length ?? 1);

    /// <summary>A pooled trail, or a new copy of <see cref="TrailRef"/>, switched on and cleared at <paramref name="startPos"/>; none without a template.</summary>
    public TrailRenderer? GetTrail(Vector3 startPos)
    {
        TrailRenderer? trail = null;
        while (trail is null && FreeTrails.Count > 0)
        {
            var pooled = FreeTrails.Dequeue();
            trail = IsNull(pooled) ? null : pooled;
        }
        if (trail is null && _trails >= MaxTrails)
        {
            while (trail is null && _fading.Count > 0)
            {
                var taken = _fading.Dequeue().TakeBack();
                trail = taken is null || IsNull(taken) ? null : taken;
            }
        }
        if (trail is null)
        {
            if (TrailRef is not { } template || IsNull(template))
            {
                return null;
            }
            trail = Instantiate(template, ParentForEffects);
            _trails++;
        }
        trail.Transform.Position = startPos;
        trail.GameObject.SetActive(true);
        trail.Clear();
        return trail;
    }

    /// <summary>The release of a trail: it stays where it is and fades for its own time, then joins the pool. The
    /// routine is one that ran to its end before, when there is one: trails are released with every slide.</summary>
    public IEnumerator SetTrailAsFree(TrailRenderer trail)
    {
        var release = (_spareReleases.Count > 0 ? _spareReleases.Pop() : new TrailRelease(this, trail.Time)).For(trail);
        _fading.Enqueue(release);
        return release;
    }

    private readonly Stack<TrailRelease> _spareReleases = new();

    /// <summary>The steps of <see cref="SetTrailAsFree"/>, written out so that one object serves release after release.</summary>
    private sealed class TrailRelease(VehicleVFX owner, float fade) : IEnumerator
    {
        private TrailRenderer? _trail;
        private WaitForSeconds _fade = new(fade);
        private int _step;

        public object? Current { get; private set; }

        public TrailRelease For(TrailRenderer trail)
        {
            _trail = trail;
            _step = 0;
            Current = null;
            return this;
        }

        /// <summary>Ends the fade early and hands the trail back for a new slide; the wait then ends with nothing to do.</summary>
        public TrailRenderer? TakeBack()
        {
            var trail = _trail;
            _trail = null;
            return trail;
        }

        public bool MoveNext()
        {
            if (_step++ > 0 && owner._fading.TryPeek(out var oldest) && ReferenceEquals(oldest, this))
            {
                owner._fading.Dequeue();
            }
            if (_trail is not { } trail)
            {
                Current = null;
                owner._spareReleases.Push(this);
                return false;
            }
            if (_step == 1)
            {
                trail.Transform.SetParent(owner.ParentForEffects, true);
                if (_fade.Seconds != trail.Time)
                {
                    _fade = new WaitForSeconds(trail.Time);
                }
                Current = _fade;
                return true;
            }
            if (!IsNull(trail))
            {
                trail.Clear();
                trail.GameObject.SetActive(false);
                owner.FreeTrails.Enqueue(trail);
            }
            _trail = null;
            Current = null;
            owner._spareReleases.Push(this);
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    /// <summary>The burst for a contact with <paramref name="layer"/> at <paramref name="magnitude"/>: the first matching band's, else the default.</summary>
    public ParticleSystem? GetParticlesForCollision(int layer, float magnitude)
    {
        foreach (var band in CollisionParticlesList)
        {
            if (band.CollisionLayer.LayerInMask(layer) && band.MinMagnitudeCollision <= magnitude && magnitude < band.MaxMagnitudeCollision)
            {
                return band.Particles;
            }
        }
        return DefaultCollisionParticles;
    }

    /// <summary>
    /// Handler of the vehicle's collision begin: the band's burst at every contact point, by the relative speed
    /// along the contact normal. Skipped while the vehicle is out of view and within
    /// <see cref="MinTimeBetweenCollisions"/> of the last burst.
    /// </summary>
    public void PlayCollisionParticles(VehicleController vehicle, Collision collision)
    {
        if (!IsActiveAndEnabled || Vehicle is not { } own || !own.VehicleIsVisible
            || Time.Elapsed - LastCollisionTime < MinTimeBetweenCollisions)
        {
            return;
        }
        LastCollisionTime = Time.Elapsed;
        var speed = collision.RelativeVelocity.Length();
        var direction = speed > 1e-5f ? collision.RelativeVelocity / speed : Vector3.Zero;
        var normal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : Vector3.Zero;
        var magnitude = speed * MathF.Abs(Vector3.Dot(direction, normal));
        var layer = (collision.RigidBody is { } body ? body.GameObject : collision.GameObject).Layer;
        if (GetParticlesForCollision(layer, magnitude) is not { } particles || IsNull(particles))
        {
            return;
        }
        foreach (var contact in collision.Contacts)
        {
            particles.Transform.Position = contact.Point;
            particles.Play(true);
        }
    }

    private void CollisionStay(VehicleController vehicle, Collision collision)
    {
        if (Vehicle is { CurrentSpeed: >= 1f })
        {
            PlayCollisionParticles(vehicle, collision);
        }
    }

    /// <summary>Releases every trail at once (on a vehicle reset).</summary>
    private void ResetAllTrails()
    {
        if (Vehicle is not { } vehicle || !IsActiveAndEnabled)
        {
            return;
        }
        foreach (var wheel in vehicle.Wheels)
        {
            if (wheel is not null && ActiveTrails.TryGetValue(wheel, out var trail) && trail is not null)
            {
                if (!IsNull(trail))
                {
                    LaunchRoutine(SetTrailAsFree(trail));
                }
                ActiveTrails[wheel] = null;
            }
        }
    }

    private static void EmitWheelParticle(VehicleController vehicle, Wheel wheel, GroundConfig ground, ParticleSystem particles, bool slipping, float random)
    {
        var hit = wheel.Hit;
        var temperature = ground.TemperatureDependent ? wheel.WheelTemperature : 1f;
        var speed = ground.SpeedDependent && !slipping ? Math.Clamp(vehicle.CurrentSpeed / FullEffectSpeed, 0f, 1f) : 1f;
        var k = random * temperature * speed;
        var position = wheel.Transform.Position;
        particles.Emit(new EmitParams
        {
            Position = new Vector3(position.X, hit.Point.Y, position.Z),
            Velocity = hit.SidewaysDir * hit.SidewaysSlip - hit.ForwardDir * hit.ForwardSlip,
            StartSize = MathF.Max(k * particles.StartSize, 1f),
            StartLifetime = k * particles.StartLifetime,
            StartColor = particles.StartColor,
        });
    }

    private static Vector3 TrailAnchor(Wheel wheel)
    {
        var center = wheel.WheelView is { } view && !IsNull(view) ? view.Position : wheel.Transform.Position;
        return center + wheel.Transform.Up * (OffsetHitHeightForTrail - wheel.WheelCollider.Radius);
    }
}
