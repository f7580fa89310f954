using System.Numerics;
using Engine;
using Engine.Physics;
using Tavro.GameBalance;
using Varno.Reactive;

namespace Tavro;

/// <summary>
/// Base of the computer drivers. A driver sits next to its car's <see cref="CarController"/>, becomes the car's
/// driver when it starts and computes its six values in the car's <see cref="VehicleController.OnFixedUpdate"/>, so
/// the car always drives on values of the current step. It also owns the shared measures every driver steers and
/// paces by, the stuck detection with its reverse phase, and the boost that trigger zones may grant.
/// </summary>
public class BaseAIControl : Component, ICarControl
{
    /// <summary>Drive demand above which a car below 1 m/s counts as stuck.</summary>
    public const float StuckDemand = 0.1f;

    /// <summary>Speed below which a car with a drive demand counts as stuck, m/s.</summary>
    public const float StuckSpeed = 1f;

    /// <summary>Tuning; authored, or set by the owner before the driver starts.</summary>
    public BaseAIConfigAsset? AIConfigAsset;

    /// <summary>The record in use: the asset's, or the defaults.</summary>
    [NotAuthored] public BaseAIConfig BaseAIConfig = new();

    /// <summary>The car on the same object; set when the driver starts.</summary>
    [NotAuthored] public CarController? Car;

    /// <summary>The trigger zone the car is in, or none.</summary>
    [NotAuthored] public AITrigger? ActiveTrigger;

    /// <summary>The car's collision-event bridge.</summary>
    [NotAuthored] public ReactivePhysicsEvent? RXPhysics;

    /// <summary>A reverse phase is running.</summary>
    [NotAuthored] public bool Reverse;

    /// <summary>Seconds counted while stuck, or within the reverse phase.</summary>
    [NotAuthored] public float ReverseTimer;

    /// <summary>Game time at which the last reverse phase ended.</summary>
    [NotAuthored] public float LastReverceTime;

    [NotAuthored] private bool _hooked;

    public virtual float Acceleration { get; protected set; }

    public virtual float BrakeReverse { get; protected set; }

    public virtual float Horizontal { get; protected set; }

    /// <summary>Always 0: computer drivers drive cars, not bikes.</summary>
    public virtual float Pitch { get; protected set; }

    public virtual bool HandBrake { get; protected set; }

    public virtual bool Boost { get; protected set; }

    /// <summary>
    /// Both pedals as one value: writing v presses the accelerator by max(v, 0) and the brake by max(−v, 0); reading
    /// gives the size of the drive demand, never negative.
    /// </summary>
    protected float Vertical
    {
        get => Acceleration + BrakeReverse;
        set
        {
            Acceleration = MathF.Max(value, 0f);
            BrakeReverse = MathF.Max(-value, 0f);
        }
    }

    protected float MaxSpeed => BaseAIConfig.MaxSpeed;
    protected float MinSpeed => BaseAIConfig.MinSpeed;
    protected float ReverceWaitTime => BaseAIConfig.ReverceWaitTime;
    protected float ReverceTime => BaseAIConfig.ReverceTime;
    protected float BetweenReverceTimeForReset => BaseAIConfig.BetweenReverceTimeForReset;
    protected float OffsetToTargetPoint => BaseAIConfig.OffsetToTargetPoint;
    protected float SpeedFactorToTargetPoint => BaseAIConfig.SpeedFactorToTargetPoint;
    protected float OffsetTurnPrediction => BaseAIConfig.OffsetTurnPrediction;
    protected float SpeedFactorToTurnPrediction => BaseAIConfig.SpeedFactorToTurnPrediction;
    protected float LookAngleSppedFactor => BaseAIConfig.LookAngleSppedFactor;
    protected float SetSteerAngleMultiplayer => BaseAIConfig.SetSteerAngleMultiplayer;

    /// <summary>The car's current speed, m/s; 0 before the driver has its car.</summary>
    protected float CurrentSpeed => Car?.CurrentSpeed ?? 0f;

    protected override void OnStarted() => HookUp();

    /// <summary>
    /// Takes over the car: becomes its driver, finds or adds the collision bridge, picks the tuning record and
    /// subscribes to the zones and to the car's step. False (logged, driver disabled) on an object without a car.
    /// </summary>
    protected bool HookUp()
    {
        Car = GetComponent<CarController>();
        if (Car is null)
        {
            Log.Error($"[{GameObject.Name}.{GetType().Name}] No CarController on the object.");
            Enabled = false;
            return false;
        }
        Car.CarControl = this;
        RXPhysics = GetComponent<ReactivePhysicsEvent>() ?? GameObject.AddComponent<ReactivePhysicsEvent>();
        BaseAIConfig = AIConfigAsset is not null ? AIConfigAsset.AIConfig : new BaseAIConfig();
        RXPhysics.TriggerEntered += ReactiveOnTriggerEnter;
        RXPhysics.TriggerExited += ReactiveOnTriggerExit;
        Car.OnFixedUpdate += OnCarStep;
        _hooked = true;
        return true;
    }

    protected override void OnDestroyed()
    {
        if (!_hooked)
        {
            return;
        }
        _hooked = false;
        if (RXPhysics is not null)
        {
            RXPhysics.TriggerEntered -= ReactiveOnTriggerEnter;
            RXPhysics.TriggerExited -= ReactiveOnTriggerExit;
        }
        if (Car is not null)
        {
            Car.OnFixedUpdate -= OnCarStep;
        }
    }

    private void OnCarStep()
    {
        if (Enabled)
        {
            ReactiveFixedUpdate();
        }
    }

    /// <summary>The driver's step, run first in each of the car's physics steps.</summary>
    protected virtual void ReactiveFixedUpdate() => Log.Info("ReactiveFixedUpdate");

    private void ReactiveOnTriggerEnter(Collider other)
    {
        if (Enabled && other.GetComponent<AITrigger>() is { } trigger && trigger != ActiveTrigger)
        {
            SetActiveTrigger(trigger);
        }
    }

    private void ReactiveOnTriggerExit(Collider other)
    {
        if (Enabled && ActiveTrigger is not null && other.GameObject == ActiveTrigger.GameObject)
        {
            SetActiveTrigger(null);
        }
    }

    /// <summary>Enters zone <paramref name="trigger"/> (or none): boost is drawn once per entry and held until the car leaves or enters another zone.</summary>
    protected void SetActiveTrigger(AITrigger? trigger)
    {
        if (ActiveTrigger is not null && Boost && ActiveTrigger.Boost)
        {
            Boost = false;
        }
        ActiveTrigger = trigger;
        if (trigger is not null && trigger.Boost && Rand.Value < trigger.BoostProbability)
        {
            Boost = true;
        }
    }

    /// <summary>
    /// Signed angle in degrees about the car's up axis from its forward axis to <paramref name="point"/> flattened
    /// into the car's ground plane; positive to the right, 0 when the point is (nearly) the car's own position.
    /// </summary>
    protected float AngleTo(Vector3 point) => FlatAngle(Transform.InverseTransformPoint(point));

    /// <summary>The signed angle of a point in the car's local space; see <see cref="AngleTo"/>.</summary>
    public static float FlatAngle(Vector3 local) => Vectors.SignedAngle(Vector3.UnitZ, local with { Y = 0f }, Vector3.UnitY);

    /// <summary>1 straight ahead, 0 at <paramref name="lookAngle"/> degrees, rising again to 1 at twice that angle and beyond.</summary>
    public static float SpeedFactor(float angle, float lookAngle) => MathF.Min(MathF.Abs(1f - MathF.Abs(angle) / lookAngle), 1f);

    /// <summary>The speed to drive at when the turn ahead lies <paramref name="angle"/> degrees off, below <paramref name="ceiling"/>.</summary>
    protected float TargetSpeed(float ceiling, float angle)
        => (MinSpeed + SpeedFactor(angle, LookAngleSppedFactor) * (ceiling - MinSpeed)).Clamp(MinSpeed, MaxSpeed);

    /// <summary>
    /// The pedal value that moves the car from <paramref name="currentSpeed"/> toward <paramref name="speed"/>:
    /// s / current − 1 within −1..1; full throttle at standstill for a positive speed, and 0 (not a NaN) for a
    /// speed of 0 at standstill.
    /// </summary>
    public static float DriveDemand(float speed, float currentSpeed)
    {
        var q = speed / currentSpeed - 1f;
        return float.IsNaN(q) ? 0f : q.Clamp(-1f, 1f);
    }

    /// <summary>Presses the pedals for <paramref name="speed"/>.</summary>
    protected void DriveAt(float speed) => Vertical = DriveDemand(speed, CurrentSpeed);

    /// <summary>Steers toward <paramref name="point"/>, scaled by the car's steering range.</summary>
    protected void SteerTo(Vector3 point)
    {
        var maxSteer = Car?.Steer.MaxSteerAngle ?? 0f;
        Horizontal = maxSteer > 0f ? (AngleTo(point) / maxSteer * SetSteerAngleMultiplayer).Clamp(-1f, 1f) : 0f;
    }

    /// <summary>
    /// The stuck test, run at the end of a forward step: a car that demands drive but stands still waits
    /// <see cref="ReverceWaitTime"/>, then reverses, unless its last reverse ended too recently.
    /// </summary>
    protected void StuckTest()
    {
        if (!(Vertical > StuckDemand && CurrentSpeed < StuckSpeed))
        {
            ReverseTimer = 0f;
            return;
        }
        if (ReverseTimer < ReverceWaitTime)
        {
            ReverseTimer += Time.FixedDelta;
        }
        else if (Time.Elapsed - LastReverceTime > BetweenReverceTimeForReset)
        {
            StartReverse();
            ReverseTimer = 0f;
            Reverse = true;
        }
        else
        {
            ReversedTooSoon();
            ReverseTimer = 0f;
        }
    }

    /// <summary>The values of a reverse phase: the demand turned into reverse with the steering mirrored.</summary>
    protected virtual void StartReverse()
    {
        var demand = Vertical;
        Horizontal = -Horizontal;
        Vertical = -demand;
    }

    /// <summary>The values of a stuck spell that ends too soon after the last reverse: coast straight for a step.</summary>
    protected virtual void ReversedTooSoon()
    {
        Horizontal = 0f;
        Vertical = 0f;
    }

    /// <summary>One step of the reverse phase: the values stay as they are until <see cref="ReverceTime"/> has passed.</summary>
    protected void ReverseMove()
    {
        if (ReverseTimer < ReverceTime)
        {
            ReverseTimer += Time.FixedDelta;
            return;
        }
        LastReverceTime = Time.Elapsed;
        ReverseTimer = 0f;
        Reverse = false;
    }

    /// <summary>Half the largest full edge of the car's bounds plus <paramref name="margin"/>: how far outside the body a ray starts.</summary>
    protected float HalfLargestEdge(float margin)
    {
        var e = Car!.Bounds.Size;
        return MathF.Max(e.X, MathF.Max(e.Y, e.Z)) / 2f + margin;
    }

    /// <summary>Whether <paramref name="body"/> is set and not destroyed.</summary>
    protected static bool IsLiveBody(RigidBody? body) => body is not null && !IsNull(body);
}
