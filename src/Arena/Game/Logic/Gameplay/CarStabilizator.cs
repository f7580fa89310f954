using Engine;
using Engine.Physics;
using Engine.Reactive;
using Tavro;

namespace Varno.Logic.Gameplay;

/// <summary>
/// The anti-roll bar of a car's first wheel pair: pushes the more compressed side up and the other down in
/// proportion to the difference of their suspension travel.
/// </summary>
public sealed class CarStabilizator : Component
{
    public WheelCollider? wheelL;

    public WheelCollider? wheelR;

    /// <summary>Force per unit of travel difference, newtons.</summary>
    public float antiRollVal = 5000f;

    [NotAuthored] private IDisposable? _subscription;

    /// <summary>The car's body, taken when the component starts.</summary>
    public RigidBody? Rigidbody { get; private set; }

    /// <summary>The car, taken when the component starts.</summary>
    public CarController? Car { get; private set; }

    protected override void OnStarted()
    {
        Car = GetComponent<CarController>();
        Rigidbody = GetComponent<RigidBody>();
        if (Car is null || Rigidbody is null || Car.Wheels.Length < 2 || Car.Wheels[0] is null || Car.Wheels[1] is null)
        {
            Log.Error($"[{GameObject.Name}.CarStabilizator] Needs a car with a body and at least two wheels");
            Enabled = false;
            return;
        }
        wheelL = Car.Wheels[0].WheelCollider;
        wheelR = Car.Wheels[1].WheelCollider;
        _subscription = FrameStream.EveryFixedUpdate().Subscribe(_ =>
        {
            if (IsActiveAndEnabled) Stabilize();
        });
    }

    protected override void OnDestroyed() => _subscription?.Dispose();

    /// <summary>Suspension travel: 0 fully compressed, 1 fully extended (and while airborne).</summary>
    public static float Travel(WheelCollider wheel, out bool grounded)
    {
        grounded = wheel.GetGroundHit(out var hit);
        if (!grounded || wheel.SuspensionDistance <= 0f)
        {
            return 1f;
        }
        var local = wheel.Transform.InverseTransformPoint(hit.Point);
        return (-local.Y - wheel.Radius) / wheel.SuspensionDistance;
    }

    private void Stabilize()
    {
        if (wheelL is null || wheelR is null || Rigidbody is null)
        {
            return;
        }
        var travelL = Travel(wheelL, out var groundedL);
        var travelR = Travel(wheelR, out var groundedR);
        var force = (travelL - travelR) * antiRollVal;
        if (groundedL)
        {
            Rigidbody.AddForceAtPosition(-force * wheelL.Transform.Up, wheelL.Transform.Position);
        }
        if (groundedR)
        {
            Rigidbody.AddForceAtPosition(force * wheelR.Transform.Up, wheelR.Transform.Position);
        }
    }
}
