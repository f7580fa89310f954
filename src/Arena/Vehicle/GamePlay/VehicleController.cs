using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Reactive;
using Engine.Rendering;
using Varno.Reactive;

namespace Tavro;

/// <summary>
/// The base of every vehicle: owns the rigid body, publishes speed, travel angle, visibility and grounding each
/// physics step, re-raises the collision bridge's events and puts the vehicle back on its wheels on request.
/// </summary>
public class VehicleController : Component
{
    /// <summary>Authoring aid: draw the bounds box when selected.</summary>
    public bool ShowBoundsGizmo;

    /// <summary>Display name of the vehicle model.</summary>
    public string VehicleName = "";

    /// <summary>All wheels; the order is significant (0 and 1 are the anti-roll pair).</summary>
    public Wheel[] Wheels = [];

    /// <summary>Marker whose local position becomes the body's centre of mass.</summary>
    public Transform? COM;

    /// <summary>Renderers whose visibility decides <see cref="VehicleIsVisible"/>.</summary>
    public Renderer[] BaseViews = [];

    private IDisposable? _fixedUpdateSubscription;
    private IDisposable? _lateUpdateSubscription;
    private IDisposable? _updateSubscription;
    [NotAuthored] private float _lastCheckVisibleTime;
    [NotAuthored] private bool _vehicleIsVisible;

    /// <summary>A collision of this vehicle began.</summary>
    public event Action<VehicleController, Collision>? CollisionAction;

    /// <summary>A collision of this vehicle continued through a step.</summary>
    public event Action<VehicleController, Collision>? CollisionStayAction;

    /// <summary>Raised at the end of <see cref="ResetVehicle"/>.</summary>
    public event Action? ResetVehicleAction;

    /// <summary>Raised first in every physics step of the vehicle (computer drivers set their input here).</summary>
    public event Action? OnFixedUpdate;

    /// <summary>The vehicle's body, found on its object at creation.</summary>
    public RigidBody RB { get; private set; } = null!;

    /// <summary>Local-space box around all mesh renderers, measured at creation.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The largest full edge of <see cref="Bounds"/>.</summary>
    public float Size { get; private set; }

    /// <summary>Game time of the last visibility re-check.</summary>
    public float LastCheckVisibleTime => _lastCheckVisibleTime;

    /// <summary>Magnitude of the body's velocity (m/s), written every physics step.</summary>
    public float CurrentSpeed { get; protected set; }

    /// <summary>
    /// Signed angle in degrees about the world up axis from the flattened heading to the flattened velocity,
    /// positive when the vehicle moves to the right of where it points; written every physics step.
    /// </summary>
    public float VelocityAngle { get; protected set; }

    /// <summary>The collision bridge this vehicle listens to.</summary>
    public ReactivePhysicsEvent RXPhysics { get; private set; } = null!;

    /// <summary>0 below 1 m/s; else 1 moving forward (|travel angle| below 90), -1 backward.</summary>
    public int VehicleDirection => CurrentSpeed < 1f ? 0 : MathF.Abs(VelocityAngle) < 90f ? 1 : -1;

    /// <summary><see cref="CurrentSpeed"/> in km/h or mph, by the game settings' measurement system.</summary>
    public float SpeedInHour => CurrentSpeed * (B.GameSettings?.EnumMeasurementSystem == MeasurementSystem.Mile ? C.MPHMult : C.KPHMult);

    /// <summary>The body's speed read now.</summary>
    public float RBodySpeed => RB.Velocity.Length();

    /// <summary>Whether any of <see cref="BaseViews"/> was drawn, re-checked at most every 0.5 s of game time.</summary>
    public bool VehicleIsVisible
    {
        get
        {
            if (Time.Elapsed - _lastCheckVisibleTime > 0.5f)
            {
                _vehicleIsVisible = false;
                foreach (var view in BaseViews)
                {
                    if (view is not null && !IsNull(view) && view.IsVisible)
                    {
                        _vehicleIsVisible = true;
                        break;
                    }
                }
                _lastCheckVisibleTime = Time.Elapsed;
            }
            return _vehicleIsVisible;
        }
    }

    /// <summary>True when any wheel touches the ground.</summary>
    public bool VehicleIsGrounded
    {
        get
        {
            foreach (var wheel in Wheels)
            {
                if (wheel is not null && !IsNull(wheel) && wheel.IsGrounded)
                {
                    return true;
                }
            }
            return false;
        }
    }

    protected override void OnCreated()
    {
        RXPhysics = GetComponent<ReactivePhysicsEvent>() ?? GameObject.AddComponent<ReactivePhysicsEvent>();
        if (GetComponent<RigidBody>() is not { } body)
        {
            Log.Error($"[{GameObject.Name}.VehicleController] Without Rigidbody");
            Enabled = false;
            return;
        }
        RB = body;
        if (BaseViews is null || BaseViews.Length == 0)
        {
            BaseViews = GetComponentInChildren<Renderer>() is { } first ? [first] : [];
        }
        if (COM is not null)
        {
            RB.CenterOfMass = COM.LocalPosition;
        }
        MeasureBounds();

        RXPhysics.CollisionEntered += ReactiveOnCollisionEnter;
        RXPhysics.CollisionStayed += ReactiveOnCollisionStay;
        RXPhysics.TriggerEntered += ReactiveOnTriggerEnter;
        RXPhysics.TriggerExited += ReactiveOnTriggerExit;

        _updateSubscription = FrameStream.EveryUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) ReactiveUpdate();
        });
        _lateUpdateSubscription = FrameStream.EveryLateUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) ReactiveLateUpdate();
        });
        _fixedUpdateSubscription = FrameStream.EveryFixedUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) ReactiveFixedUpdate();
        });
    }

    protected override void OnDestroyed()
    {
        _updateSubscription?.Dispose();
        _lateUpdateSubscription?.Dispose();
        _fixedUpdateSubscription?.Dispose();
    }

    /// <summary>The vehicle's physics step: raises <see cref="OnFixedUpdate"/>, then measures speed and travel angle.</summary>
    protected virtual void ReactiveFixedUpdate()
    {
        OnFixedUpdate?.Invoke();
        var velocity = RB.Velocity;
        CurrentSpeed = velocity.Length();
        VelocityAngle = TravelAngle(Transform.Forward, velocity);
    }

    protected virtual void ReactiveUpdate()
    {
    }

    protected virtual void ReactiveLateUpdate()
    {
    }

    public virtual void ReactiveOnCollisionEnter(Collision collision) => CollisionAction?.Invoke(this, collision);

    protected void ReactiveOnCollisionStay(Collision collision) => CollisionStayAction?.Invoke(this, collision);

    protected virtual void ReactiveOnTriggerEnter(Collider other)
    {
    }

    protected virtual void ReactiveOnTriggerExit(Collider other)
    {
    }

    /// <summary>Stops the vehicle and puts it 2 m higher, upright with its heading kept; then raises <see cref="ResetVehicleAction"/>.</summary>
    public virtual void ResetVehicle()
    {
        RB.Velocity = Vector3.Zero;
        RB.AngularVelocity = Vector3.Zero;
        var yaw = Transform.EulerAngles.Y;
        RB.Position = Transform.Position + new Vector3(0f, 2f, 0f);
        RB.Rotation = Rotations.Euler(0f, yaw, 0f);
        ResetVehicleAction?.Invoke();
    }

    /// <summary>
    /// The signed angle in degrees about the world up axis from <paramref name="forward"/> to
    /// <paramref name="velocity"/>, both flattened; 0 when either is (nearly) vertical.
    /// </summary>
    public static float TravelAngle(Vector3 forward, Vector3 velocity)
    {
        var heading = forward with { Y = 0f };
        var travel = velocity with { Y = 0f };
        if (heading.Length() * travel.Length() < 1e-15f)
        {
            return 0f;
        }
        var cross = Vector3.Cross(heading, travel).Y;
        return MathF.Atan2(cross, Vector3.Dot(heading, travel)) * Mathx.Rad2Deg;
    }

    private void MeasureBounds()
    {
        var saved = Transform.Rotation;
        Transform.Rotation = Quaternion.Identity;
        var renderers = GetComponentsInChildren<MeshRenderer>();
        if (renderers.Length > 0)
        {
            var box = renderers[0].Bounds;
            for (var i = 1; i < renderers.Length; i++)
            {
                box.Encapsulate(renderers[i].Bounds);
            }
            Bounds = new Bounds(Transform.InverseTransformPoint(box.Center), box.Size);
            var e = box.Extents;
            Size = 2f * MathF.Max(e.X, MathF.Max(e.Y, e.Z));
        }
        Transform.Rotation = saved;
    }
}
